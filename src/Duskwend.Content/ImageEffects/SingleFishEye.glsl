uniform sampler2D _NoiseTex;
uniform sampler2D _Mask;
uniform float _distanceFactor;
uniform float _distortStrength;

void main() {
    vec2 fromCentre = uv - 0.5;
    float edge = 2.0 * dot(fromCentre, fromCentre);
    vec2 bulged = 0.5 + fromCentre * (1.0 - _distanceFactor * 0.4 * (1.0 - edge));
    vec2 swim = (textureLod(_NoiseTex, uv * 0.6 + _Time * vec2(0.05, 0.08), 0.0).rg - 0.5) * _distortStrength * 0.08;
    swim *= textureLod(_Mask, uv, 0.0).r;

    // The two eyes do not quite agree.
    colour = mix(textureLod(_MainTex, bulged + swim, 0.0), textureLod(_MainTex, bulged - swim * 0.6, 0.0), 0.35);
}
