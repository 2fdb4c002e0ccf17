uniform float _Blend;

void main() {
    float fromCentre = length((uv - 0.5) * vec2(1.15, 1.65));
    float rim = 1.55 * (1.0 - _Blend);
    colour = textureLod(_MainTex, uv, 0.0);
    colour.rgb *= 1.0 - smoothstep(rim - 0.55, rim, fromCentre);
}
