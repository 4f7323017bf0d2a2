// Put before every mesh vertex shader. The inputs mirror Vertex.cs.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aGlow;
layout(location = 5) in float aOutline;
layout(location = 6) in ivec2 aBones;
layout(location = 7) in float aSecondWeight;

uniform mat4 uModel;
#ifdef SKINNED
uniform mat4 uBones[32];
#endif

void place(out vec3 position, out vec3 normal) {
    vec4 local = vec4(aPosition, 1);
    normal = aNormal;
#ifdef SKINNED
    mat4 skin = uBones[aBones.x] * (1.0 - aSecondWeight) + uBones[aBones.y] * aSecondWeight;
    local = vec4((skin * local).xyz, 1);
    normal = mat3(skin) * normal;
#endif
    position = (uModel * local).xyz;
    normal = normalize(mat3(uModel) * normal + 1e-9);
}
