uniform float _Sentive;
uniform sampler2D _MaskTexure;

void main() {
    vec2 radius = _Sentive * texture(_MaskTexure, uv).r * 0.015 * vec2(_TexelSize.x / _TexelSize.y, 1.0);
    float turn = 6.283 * fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    vec2 direction = vec2(cos(turn), sin(turn));
    const mat2 goldenTurn = mat2(-0.7374, 0.6755, -0.6755, -0.7374);
    colour = vec4(0.0);

    // The taps spiral outwards at the spacing of a bell curve, so they all weigh the same.
    for (int i = 0; i < 12; i++) {
        colour += textureLod(_MainTex, uv + direction * radius * sqrt(-log(1.0 - (float(i) + 0.5) / 12.0)), 0.0) / 12.0;
        direction = goldenTurn * direction;
    }
}
