layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inTint;
layout(location = 4) in vec3 inLight;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec4 materialColour;
uniform vec2 uvShift;

#ifdef SKINNED
layout(location = 5) in vec4 inBones;
layout(location = 6) in vec4 inWeights;
uniform mat4x3 bones[64];
#endif

#ifndef DEPTH_ONLY
out vec2 uv;
out vec4 tint;
#ifndef UNLIT
out vec3 position;
out vec3 normal;
#ifdef BEAM
uniform mat4 toTorch;
out vec4 beamPlace;
#endif
#ifdef LIGHTMAP
out vec2 lightUv;
#else
out vec3 steadyLight;
uniform vec3 faceLight[6];
#endif
#endif
#endif

void main() {
#ifdef SKINNED
    mat4x3 pose = bones[int(inBones.x)] * inWeights.x + bones[int(inBones.y)] * inWeights.y
        + bones[int(inBones.z)] * inWeights.z + bones[int(inBones.w)] * inWeights.w;
#else
    mat4x3 pose = mat4x3(toWorld);
#endif
    vec3 world = pose * vec4(inPosition, 1.0);
    gl_Position = toClip * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    uv = inUv + uvShift;
    tint = inTint * materialColour;
#ifndef UNLIT
    position = world;
    normal = normalize(mat3(pose) * inNormal);
#ifdef BEAM
    // Where the beam falls is linear in the position, so it is worked out per vertex and not per pixel.
    beamPlace = toTorch * vec4(world, 1.0);
#endif
#ifdef LIGHTMAP
    lightUv = inLight.xy;
#else
    vec3 facing = max(normal, 0.0), away = min(normal, 0.0);
    facing *= facing;
    away *= away;
    steadyLight = inLight + faceLight[0] * facing.x + faceLight[1] * away.x + faceLight[2] * facing.y + faceLight[3] * away.y
        + faceLight[4] * facing.z + faceLight[5] * away.z;
#endif
#endif
#endif
}
