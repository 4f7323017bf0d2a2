void main() {
    vec3 position, normal;
    place(position, normal);
    gl_Position = uWorldToShadow * vec4(position, 1);
}
