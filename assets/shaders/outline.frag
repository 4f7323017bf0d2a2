in vec3 vColor;
in vec3 vPosition;
out vec4 oColor;

void main() {
    if (revealed(vPosition, gl_FragCoord.xy))
        discard;
    oColor = vec4(vColor, 1);
}
