uniform vec4 uTextureArea;

out vec3 vPosition;
out vec3 vNormal;
out vec4 vColor;
out vec2 vGlowAndFog;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef SHADOWED
out vec3 vShadow;
#endif

void main() {
    place(vPosition, vNormal);
    gl_Position = uWorldToClip * vec4(vPosition, 1);
    vColor = aColor * uColor;
    vGlowAndFog = vec2(min(aGlow + uGlow, 1.0), fogAt(vPosition));
#if defined TEXTURED && (defined GROUND || defined WATER)
    vUv = aPosition.xz * uTextureArea.xy + uTextureArea.zw;
#elif defined TEXTURED
    vUv = aUv * uTextureArea.xy + uTextureArea.zw;
#endif
#ifdef SHADOWED
    // Looked up a little off the surface, which would otherwise shadow itself in stripes.
    vShadow = (uWorldToShadow * vec4(vPosition + vNormal * 0.07 + uToSun * 0.06, 1)).xyz * 0.5 + 0.5;
#endif
}
