// The inputs mirror UiVertex.cs.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uModel;

out vec2 vUv;
out vec4 vColor;

void main() {
    gl_Position = uModel * vec4(aPosition, 1);
    vUv = aUv;
    vColor = vec4(aColor.rgb, 1) * clamp(aColor.a, 0.0, 1.0);
}
