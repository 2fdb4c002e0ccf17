layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inTint;
uniform vec2 pixelToScreen;
out vec2 uv;
out vec4 tint;

void main() {
    uv = inUv;
    tint = inTint;
    gl_Position = vec4(inPosition * pixelToScreen - 1.0, 0.0, 1.0);
}
