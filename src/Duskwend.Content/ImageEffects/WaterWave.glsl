uniform float _distanceFactor;
uniform float _timeFactor;
uniform float _totalFactor;
uniform float _waveWidth;
uniform float _curWaveDis;
uniform vec2 _startPos;

void main() {
    vec2 outward = (uv - _startPos) * vec2(_TexelSize.y / _TexelSize.x, 1.0);
    float radius = length(outward) + 1e-5;
    float inRing = 1.0 - smoothstep(0.0, max(_waveWidth, 1e-4), abs(radius - _curWaveDis));
    float height = sin(radius * _distanceFactor * 30.0 - _Time * _timeFactor * 8.0) * inRing * _totalFactor;
    colour = textureLod(_MainTex, uv + outward / radius * height * 0.005, 0.0);
    colour.rgb *= 1.0 + height * 0.05;
}
