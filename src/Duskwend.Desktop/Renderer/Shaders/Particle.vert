layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inTint;
uniform mat4 toClip;
out vec2 uv;
out vec4 tint;

void main() {
    uv = inUv;
    tint = inTint;
    gl_Position = toClip * vec4(inPosition, 1.0);
}
