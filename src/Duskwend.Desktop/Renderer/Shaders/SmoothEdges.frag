// Blurs along edges and never across them. The neighbouring pixels' first taps give the edge's direction for nothing.
void main() {
    vec3 corner = textureLod(_MainTex, uv + _TexelSize * 0.5, 0.0).rgb;
    float level = sqrt(corner.g + 0.01);
    vec2 along = vec2(dFdy(level), -dFdx(level));
    vec2 strength = abs(along);
    float contrast = max(strength.x, strength.y);
    along *= smoothstep(0.008, 0.03, contrast) / (min(strength.x, strength.y) + 0.45 * contrast + 1e-4);
    along *= _TexelSize * 0.5;
    colour = 0.5 * (textureLod(_MainTex, uv + along, 0.0) + textureLod(_MainTex, uv - along, 0.0));
}
