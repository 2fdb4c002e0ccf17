// Four blended taps find which way an edge runs, and two more blur along it.
void main() {
    vec2 corner = _TexelSize * 0.5;
    vec4 upLeft = textureLod(_MainTex, uv + vec2(-corner.x, corner.y), 0.0), upRight = textureLod(_MainTex, uv + corner, 0.0);
    vec4 downLeft = textureLod(_MainTex, uv - corner, 0.0), downRight = textureLod(_MainTex, uv + vec2(corner.x, -corner.y), 0.0);
    vec2 along = vec2(upLeft.g + upRight.g - downLeft.g - downRight.g, upLeft.g + downLeft.g - upRight.g - downRight.g);
    vec2 strength = abs(along);
    along *= smoothstep(0.02, 0.07, max(strength.x, strength.y)) / (min(strength.x, strength.y) + 0.02);
    along = clamp(along, -4.0, 4.0) * _TexelSize * 0.3;
    colour = 0.5 * (textureLod(_MainTex, uv + along, 0.0) + textureLod(_MainTex, uv - along, 0.0));
}
