in vec2 uv;
in vec4 tint;
uniform sampler2D picture;
out vec4 colour;

void main() {
#ifdef PICTURE
    colour = tint * texture(picture, uv);
#else
    vec2 fromCentre = uv * 2.0 - 1.0;
    float spot = max(1.0 - dot(fromCentre, fromCentre), 0.0);
    colour = tint * spot * spot;
#endif
}
