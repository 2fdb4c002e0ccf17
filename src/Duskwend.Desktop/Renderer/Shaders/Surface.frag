// On a software renderer every line here is paid for at every pixel that a surface covers, often several times over, so
// each costly feature that a surface does not use is compiled out, and the film's vignette and grain are left to the pass
// that finishes the picture. Every program more holds about a megabyte of the driver's memory, so what costs a few
// operations a pixel (a picture, a glow, see-through, a two-sided sheet) is set by uniforms instead: a surface without a
// picture samples a white one, one that does not glow adds no emission. Baked scenery, most of the picture, adds none
// at all unless it glows: a glow of none costs about a twentieth of its shading.
#ifdef DEPTH_ONLY
void main() {}
#else
in vec2 uv;
in vec4 tint;
out vec4 colour;

uniform sampler2D surfaceMap;
#if !defined(LIGHTMAP) || defined(GLOWS)
#define ADDS_GLOW
uniform vec3 emission;
#endif
uniform float dissolve;
uniform float seeThrough; // 1 where what lies behind shows through, by the picture's alpha
uniform float gloss;
uniform vec3 fogColour;
uniform float fogDensity;

#ifndef UNLIT
in vec3 position;
in vec3 normal;
#ifdef LIGHTMAP
in vec2 lightUv;
uniform sampler2D lightMap;
#else
in vec3 steadyLight;
#endif
#endif

#ifdef TORCH
uniform vec4 torchPlace; // w is one over the range squared
uniform vec3 torchRadiance;
uniform float twoSided; // the back of a sheet is lit as its front
#ifdef BEAM
in vec4 beamPlace;
uniform sampler2DShadow shadowMap;
#endif

vec3 torchLight(vec3 n, out float glint) {
    vec3 ray = torchPlace.xyz - position;
    float distanceSquared = dot(ray, ray);
    float facing = dot(n, ray) * inversesqrt(distanceSquared);
    facing = mix(facing, abs(facing), twoSided);
    float reach = max(1.0 - distanceSquared * torchPlace.w, 0.0);
    float falloff = reach / (1.25 + 0.012 * distanceSquared);
    facing = max(facing, 0.0);

    // Outside the beam only what it throws back into the room is left, so the cone is compiled out there.
    float cone = 0.0;
    glint = 0.0;
#ifdef BEAM
    vec3 place = beamPlace.xyz / max(beamPlace.w, 0.001);
    float offAxis = dot(place.xy, place.xy);

    // A reflector throws a bright middle inside a wide, dim disc with a rim.
    cone = clamp((1.0 - offAxis) * 2.6, 0.0, 1.0);
    float core = max(1.0 - 2.8 * offAxis, 0.0);
    cone = cone * cone * 0.42 + core * core * 1.5;
#ifdef SHADOWS
    place = place * 0.5 + 0.5;
#ifdef FINE_SHADOWS
    const vec2 spread = vec2(0.0011, 0.0004);
    cone *= 0.25 * (textureLod(shadowMap, place + vec3(spread, 0.0), 0.0) + textureLod(shadowMap, place - vec3(spread, 0.0), 0.0)
        + textureLod(shadowMap, place + vec3(-spread.y, spread.x, 0.0), 0.0)
        + textureLod(shadowMap, place + vec3(spread.y, -spread.x, 0.0), 0.0));
#else
    cone *= textureLod(shadowMap, place, 0.0);
#endif
#endif

    // The torch is held beside the eye, so a surface glints where it faces the torch.
    glint = facing * facing;
    glint *= glint;
    glint *= glint;
    glint *= glint * gloss * cone * falloff;
#endif

    // The small constant is what the beam throws back into the room; the floor is grazed, so facing is flattered.
    return torchRadiance * (falloff * (cone + 0.005) * min(facing * 8.0, 0.3 + 0.7 * facing));
}
#endif

#ifdef STUDIO
uniform vec3 eye;

// Metal is known by what it mirrors: here the key light, a pale ceiling and a window to one side.
float studioReflection(vec3 n) {
    vec3 mirrored = reflect(normalize(position - eye), n);
    float key = pow(max(dot(mirrored, normalize(torchPlace.xyz - position)), 0.0), 7.0);
    return key * 0.9 + smoothstep(0.5, 0.8, mirrored.y) * 0.14 + smoothstep(0.7, 0.9, mirrored.x) * 0.22;
}
#endif

#ifdef LAMPS
uniform vec4 lampPlace[2];
uniform vec3 lampRadiance[2];

vec3 lampLight(vec3 n, int lamp) {
    vec3 ray = lampPlace[lamp].xyz - position;
    float distanceSquared = dot(ray, ray);
    float reach = max(1.0 - distanceSquared * lampPlace[lamp].w, 0.0);
    float facing = max(dot(n, ray) * inversesqrt(distanceSquared) * 0.85 + 0.15, 0.0);
    return lampRadiance[lamp] * (facing * reach * reach / (1.0 + 0.4 * distanceSquared));
}
#endif

void main() {
    vec4 surface = tint;
    surface *= texture(surfaceMap, uv);
#ifdef CUTOUT
    if (surface.a < 0.5) discard;
#endif

#ifdef UNLIT
    vec3 shown = surface.rgb;
#else
#ifdef LIGHTMAP
    vec3 light = textureLod(lightMap, lightUv, 0.0).rgb;
    light *= light * LIGHTMAP_RANGE;
#else
    vec3 light = steadyLight;
#endif

    // The toe of a film: what the lamps barely reach sinks a little further, so that their pools and the torch stand out.
    float level = light.r + light.g + light.b;
    light *= (level + 0.09) / (level + 0.3);
    float glint = 0.0;
#ifdef LIGHTMAP
    vec3 n = normal;
#else
    vec3 n = normalize(normal);
#endif
#ifdef TORCH
    light += torchLight(n, glint);
#endif
#ifdef STUDIO
    glint = studioReflection(n) * gloss * gloss;
    light *= 1.0 - 0.55 * gloss * gloss;
#endif
#ifdef LAMPS
    light += lampLight(n, 0) + lampLight(n, 1);
#endif

    // Colours are a little washed out, as they are at night; otherwise moonlight on brown boards would not look cold.
    vec3 reflectance = surface.rgb * surface.rgb;
    vec3 lit = mix(reflectance, reflectance.ggg * 1.25, 0.22) * light + glint * (surface.rgb + 0.25) + 1e-6;

    // Back from linear light, with a shoulder so that pale things close to the torch keep their detail.
    vec3 shown = lit * inversesqrt(lit * (1.0 + 0.75 * lit));
#endif

#ifdef ADDS_GLOW
    shown += emission * (surface.rgb * 0.75 + 0.25);
#endif
#ifdef DISSOLVING
#ifdef UNLIT
    vec3 at = vec3(uv * 14.0, 0.0);
#else
    vec3 at = position * 14.0;
#endif
    at += sin(at.yzx * 1.7) + 0.5 * sin(at.zxy * 4.1);
    float left = 0.52 + dot(sin(at), vec3(0.16)) - dissolve;
    if (left <= 0.0) discard;
    shown = mix(vec3(0.55, 0.85, 1.0), shown, smoothstep(0.0, 0.07, left));
#endif

    float clear = gl_FragCoord.w / (gl_FragCoord.w + fogDensity);
#ifdef ADDITIVE
    colour = vec4(shown * (clear * surface.a), 0.0);
#else
    shown = mix(fogColour, shown, clear);
    float opacity = mix(1.0, surface.a, seeThrough);
    colour = vec4(shown * opacity, opacity);
#endif
}
#endif
