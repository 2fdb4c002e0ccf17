in vec2 uv;
in vec4 tint;
uniform sampler2D picture;
out vec4 colour;

void main() {
    colour = vec4(tint.rgb * tint.a, tint.a) * texture(picture, uv);
}
