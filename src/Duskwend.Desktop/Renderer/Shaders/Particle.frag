in vec2 uv;
in vec4 tint;
uniform sampler2D picture;
uniform float pictured; // 0 for a soft round spot, 1 for the picture
out vec4 colour;

void main() {
    vec2 fromCentre = uv * 2.0 - 1.0;
    float spot = max(1.0 - dot(fromCentre, fromCentre), 0.0);
    colour = tint * mix(vec4(spot * spot), texture(picture, uv), pictured);
}
