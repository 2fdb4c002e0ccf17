uniform float _BlurFactor;
uniform vec2 _BlurCenter;

void main() {
    vec2 stride = (_BlurCenter - uv) * _BlurFactor * 0.014;

    // Starting each pixel at a different part of the stride turns ghost images into a smooth streak.
    float start = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    colour = vec4(0.0);
    for (int i = 0; i < 8; i++)
        colour += textureLod(_MainTex, uv + stride * (float(i) + start), 0.0) / 8.0;
}
