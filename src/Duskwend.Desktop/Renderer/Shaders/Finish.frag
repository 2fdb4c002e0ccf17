// The last pass over a camera's picture. The film's vignette and grain are laid on here, once a pixel, rather than by
// every surface drawn over it; and here, after the edges are smoothed, the grain stays as fine as the window's pixels.
uniform vec3 film; // vignette, grain, and a number that changes with each frame
uniform ivec2 lastTexel; // the picture's last texel, which no read goes beyond
uniform vec2 halfTexel; // half of one texel of the picture
#ifdef SCALED
uniform vec2 toSource; // the picture's texels to a pixel of the target
#endif

float speckle(vec2 at) {
    vec2 scattered = fract(at * vec2(0.1031, 0.0973) + film.z);
    scattered += dot(scattered, scattered.yx + 33.33);
    return fract((scattered.x + scattered.y) * scattered.x);
}

void main() {
#ifdef SMOOTH_EDGES
    // Blurs along edges and never across them. The edge's direction is the difference that the derivatives find across
    // each block of 2 x 2 pixels; each pixel reads the texel that far again from the block's first one, so that those
    // differences reach into the blocks beside and see an edge that lies between two of them. Read unfiltered, that is
    // about a tenth of this pass cheaper than a filtered read at the pixel's corner, but only while the place read is
    // worked out in whole numbers: a picture of the target's own size is read at the pixel itself.
    ivec2 pixel = ivec2(gl_FragCoord.xy);
#ifdef SCALED
    ivec2 texel = min(ivec2(gl_FragCoord.xy * toSource) + (pixel & 1), lastTexel);
#else
    ivec2 texel = min(pixel + (pixel & 1), lastTexel);
#endif
    // Every number here is paid for at every pixel, so the halvings are gathered into the fewest: the level is taken at
    // twice its size, with the thresholds that it is held to, and the two reads are summed and halved with the vignette.
    float level = sqrt(texelFetch(_MainTex, texel, 0).g + 0.01);
    vec2 along = vec2(dFdy(level), -dFdx(level));
    vec2 strength = abs(along);
    float contrast = max(strength.x, strength.y);
    along *= smoothstep(0.016, 0.06, contrast) / (min(strength.x, strength.y) + 0.45 * contrast + 2e-4);
    along *= halfTexel;
    colour = textureLod(_MainTex, uv + along, 0.0) + textureLod(_MainTex, uv - along, 0.0);
    const float share = 0.5;
#else
    colour = textureLod(_MainTex, uv, 0.0);
    const float share = 1.0;
#endif
    vec2 fromCentre = uv * 2.0 - 1.0;
    float edge = dot(fromCentre, fromCentre);
    colour.a *= share;
    colour.rgb = colour.rgb * (share - share * film.x * edge * (0.4 + 0.2 * edge)) + (speckle(gl_FragCoord.xy) - 0.5) * film.y;
}
