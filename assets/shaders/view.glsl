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
    // The figure that scenery in front of thins out round: its feet and height; how far round its upright it is
// seen (0 for none), and how far from its upright its front lies.
    vec4 uReveal;
    vec4 uRevealRadius;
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

// Whether a pixel of scenery at `position` is left out so that the revealed figure shows through it: only where
// the line of sight through it goes on to meet the figure, so the ground under its feet, what stands beside it and
// all behind it stay whole. Inside, every pixel is left out, so the figure reads clearly rather than as a ghost
// through dots; towards the rim, a growing share is kept, in a fixed pattern on the screen, so that the shape of
// what stands in front can still be read. It is dear on every pixel that it is compiled into, so only what may
// stand before the figure in the picture is drawn with it: scenery, and a body that thins as scenery does.
bool revealed(vec3 position, vec2 pixel) {
#ifndef THINS
    return false;
#else
    const float Inner = 0.6;
    const float Ghost = 0.0;
    float radius = uRevealRadius.x;
    // What lies no higher than this over the figure's feet, such as a bridge's boards, hides nothing of it.
    const float Underfoot = 0.25;
    if (radius <= 0.0 || uOrthographic > 0.5 || position.y < uReveal.y + Underfoot)
        return false;
    vec3 offset = position - uEye;
    float near = length(offset);
    vec3 sight = offset / near;
    // Where the line of sight passes closest to the figure's upright, from its feet to the top of its head.
    vec3 upright = vec3(0, uReveal.w, 0);
    vec3 fromFeet = uEye - uReveal.xyz;
    float lean = dot(sight, upright);
    float height = clamp((dot(upright, fromFeet) - lean * dot(sight, fromFeet)) / (dot(upright, upright) - lean * lean), 0.0, 1.0);
    vec3 closest = uReveal.xyz + upright * height;
    float far = dot(closest - uEye, sight);
    float across = length(uEye + sight * far - closest) / radius;
    // A bush or a fence's rail before the legs hides them as grass does: thinned, it read as a patch of noise
    // by the feet. Only what would hide the body and the head thins; a body thins from the feet, since a monster
    // that stands before the player hides more than a bush's height of them.
#ifdef SCENERY
    const float Legs = 0.4;
#else
    const float Legs = 0.0;
#endif
    if (across >= 1.0 || near > far - uRevealRadius.y || height < Legs)
        return false;
    ivec2 cell = ivec2(pixel) & 3;
    const float Order[16] = float[16](0., 8., 2., 10., 12., 4., 14., 6., 3., 11., 1., 9., 15., 7., 13., 5.);
    float kept = smoothstep(Inner, 1.0, across);
    return (Order[cell.y * 4 + cell.x] + 0.5) / 16.0 >= kept * (1.0 - Ghost) + Ghost;
#endif
}
