uniform sampler2D _CameraDepth;
uniform vec2 _ClipPlanes;
uniform float _ScanValue;
uniform float _ScanLineWidth;
uniform float _ScanLightStrength;
uniform vec4 _ScanLineColor;

void main() {
    // From 0 at the camera to 1 at its far plane, where there is nothing to light.
    float stored = textureLod(_CameraDepth, uv, 0.0).r;
    float depth = _ClipPlanes.x / (_ClipPlanes.y - stored * (_ClipPlanes.y - _ClipPlanes.x));
    float line = (1.0 - smoothstep(0.0, _ScanLineWidth, abs(depth - _ScanValue))) * step(stored, 0.999999);
    colour = textureLod(_MainTex, uv, 0.0);
    colour.rgb = mix(colour.rgb, colour.rgb * _ScanLightStrength * _ScanLineColor.rgb, line);
}
