uniform float _Brightness;
uniform float _Saturation;
uniform float _Contrast;

void main() {
    colour = textureLod(_MainTex, uv, 0.0);
    vec3 bright = colour.rgb * _Brightness;
    vec3 tinted = mix(vec3(dot(bright, vec3(0.2126, 0.7152, 0.0722))), bright, _Saturation);

    // The game is dark, so contrast turns about a dark grey; about the middle it would crush the picture to black.
    colour.rgb = mix(vec3(0.14), tinted, _Contrast);
}
