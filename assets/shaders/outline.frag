in vec3 vColor;
in vec3 vPosition;
out vec4 oColor;

void main() {
#ifdef SCENERY
    if (revealed(vPosition, gl_FragCoord.xy))
        discard;
#endif
    oColor = vec4(vColor, 1);
}
