void main() {
    colour = textureLod(_MainTex, uv, 0.0);
}
