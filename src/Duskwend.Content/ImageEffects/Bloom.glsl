uniform vec4 _colorThreshold;
uniform vec4 _offsets;
uniform sampler2D _BlurTex;
uniform vec4 _bloomColor;
uniform float _bloomFactor;

vec4 pair(float distance) {
    vec2 offset = _offsets.xy * _TexelSize * distance;
    return textureLod(_MainTex, uv + offset, 0.0) + textureLod(_MainTex, uv - offset, 0.0);
}

void main() {
    colour = textureLod(_MainTex, uv, 0.0);
#if PASS == 0
    colour.rgb = max(colour.rgb - _colorThreshold.rgb, 0.0) / max(1.0 - _colorThreshold.rgb, 0.01);
#elif PASS == 1
    colour = colour * 0.13 + pair(1.5) * 0.21 + pair(3.5) * 0.14 + pair(5.5) * 0.085;
#else
    colour.rgb += textureLod(_BlurTex, uv, 0.0).rgb * _bloomColor.rgb * _bloomFactor;
#endif
}
