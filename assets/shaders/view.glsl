// Put before every mesh shader. The block mirrors ViewBlock.cs.
layout(std140) uniform View {
    mat4 uWorldToClip;
    mat4 uWorldToShadow;
    vec3 uEye;       float uTime;
    vec3 uRight;     float uFogStart;
    vec3 uUp;        float uFogEnd;
    vec3 uToSun;     float uShadowTexel;
    vec3 uSunLight;  float uPixelsPerUnit;
    vec3 uFogColor;  float uFogDensity;
    vec2 uPixelSize; float uPixelDensity; float uOrthographic;
};

uniform vec4 uColor;
uniform float uGlow;

// A step from 0 to 1 at `threshold`, `width` wide: the one shape that all the toon bands share.
float edge(float threshold, float value, float width) {
    return clamp((value - threshold) / width + 0.5, 0.0, 1.0);
}

// Actors take only part of the dusk, so that they stay readable at night.
vec3 light() {
#if defined ACTOR || defined DECAL
    return mix(vec3(1), uSunLight, 0.55);
#else
    return uSunLight;
#endif
}

vec3 towardsEye(vec3 position) {
    return normalize(mix(uEye - position, cross(uUp, uRight), uOrthographic));
}

float fogAt(vec3 position) {
    return smoothstep(uFogStart, uFogEnd, distance(position, uEye)) * uFogDensity;
}
