in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

uniform sampler2D uTexture;

#ifdef MASKED
uniform sampler2D uMask;
uniform vec4 uMaskCorners;
uniform vec4 uMaskUv;
uniform float uMaskCutsOut;

float mask() {
    vec2 within = (gl_FragCoord.xy - uMaskCorners.xy) / (uMaskCorners.zw - uMaskCorners.xy);
    float alpha = textureLod(uMask, mix(uMaskUv.xy, uMaskUv.zw, within), 0.0).a;
    return abs(uMaskCutsOut - (within == clamp(within, 0.0, 1.0) ? alpha : 0.0));
}
#endif

void main() {
    oColor = texture(uTexture, vUv, -0.5) * vColor;
#ifdef GREYED
    oColor.rgb = vec3(dot(oColor.rgb, vec3(0.3, 0.59, 0.11))) * vec3(0.97, 0.95, 1.03);
#endif
#ifdef MASKED
    oColor *= mask();
#endif
#ifdef ADDITIVE
    oColor.a = 0.0;
#endif
}
