// An outline is the mesh's back faces, pushed outwards on screen.
uniform float uOutline;

out vec3 vColor;
out vec3 vPosition;

void main() {
    vec3 position, normal;
    place(position, normal);
    vPosition = position;
    float fog = fogAt(position);

    // Pushed back too, or creases would show through; far back where a line fades out.
    position -= towardsEye(position) * (aOutline > 0.0 ? 0.025 : 0.5);
    vec4 clip = uWorldToClip * vec4(position, 1);
    vec4 beside = uWorldToClip * vec4(position + normal * 0.01, 1);
    vec2 outwards = (beside.xy / beside.w - clip.xy / clip.w) / uPixelSize;

    // The line thickens more slowly than the figure grows, as an inker's would.
    float pixels = min(0.185 * sqrt(uPixelsPerUnit * uPixelDensity / max(clip.w, 0.01)), 2.6 * uPixelDensity);

    vec3 color = aColor.rgb * uColor.rgb;
#ifdef ACTOR
    vec3 ink = color * color * vec3(0.32, 0.22, 0.26) + vec3(0.1, 0.06, 0.13);
#else
    vec3 ink = color * color * 0.42 + vec3(0.08, 0.1, 0.14);
    pixels *= 0.73;
#endif
    clip.xy += outwards / (length(outwards) + 1e-6) * uPixelSize * clip.w * pixels * aOutline * uOutline;
    gl_Position = clip;

    // What glows is edged with a deeper shade of itself: red round a flame, blue round an aurora.
    vec3 ember = color * mix(vec3(0.9, 0.5, 0.3), vec3(0.35, 0.5, 0.8), smoothstep(0.02, 0.15, max(color.g, color.b) - color.r));
    vColor = mix(mix(ink * light(), ember, min(aGlow + uGlow, 1.0)), uFogColor, fog);
}
