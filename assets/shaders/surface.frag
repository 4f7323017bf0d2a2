in vec3 vPosition;
in vec3 vNormal;
in vec4 vColor;
in vec2 vGlowAndFog;
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D uTexture;
#endif
#ifdef SHADOWED
in vec3 vShadow;
uniform sampler2DShadow uShadowMap;
#endif
out vec4 oColor;

// 1 in the sun, 0 in a cast shadow.
float sunshine() {
#ifdef SHADOWED
    // Two filtered taps are the dearest part of a pixel on a software renderer; more gain little.
    vec3 aside = vec3(0.5, 0.5, 0) * uShadowTexel;
    return 0.5 * (texture(uShadowMap, vShadow + aside) + texture(uShadowMap, vShadow - aside));
#else
    return 1.0;
#endif
}

// `coverage` is the alpha that `color` has been multiplied by.
vec3 shadeActor(vec3 color, float coverage, vec3 normal) {
    vec3 view = towardsEye(vPosition);
    vec3 key = normalize(view * 0.7 - uRight * 0.42 + uUp * 0.55);
    float facing = dot(normal, key);
    vec3 shade = color * mix(vec3(0.82, 0.74, 0.88), color, 0.18);
    vec3 banded = mix(shade, color * (0.97 + 0.07 * facing), edge(0.3, facing, 0.07));

    float rimSide = edge(0.0, dot(normal, uRight * 0.75 + uUp * 0.62 - view * 0.15), 0.5);
    float rim = edge(0.7, 1.0 - dot(normal, view), 0.12) * rimSide;
    float glint = edge(0.972, dot(normal, normalize(key + vec3(0, 0.35, 0))), 0.012);
    return banded + (rim * vec3(0.2, 0.2, 0.22) + glint * 0.08) * coverage;
}

vec3 shadeScenery(vec3 color, vec3 normal) {
    float facing = dot(normal, uToSun);
    vec3 shade = color * mix(vec3(0.74, 0.7, 0.88), color, 0.22) * (1.0 + 0.08 * normal.y);
    vec3 lit = color * (0.92 + 0.1 * facing + 0.05 * edge(0.82, facing, 0.05));
    return mix(shade, lit, edge(0.22, facing, 0.09) * sunshine());
}

#if defined GROUND || defined WATER
// Tiles: red is blades of grass, green is pebbles, blue is smooth noise.
uniform sampler2D uDetail;

// In the order of TerrainPalette.
uniform vec4 uPalette[11];
#define GRASS uPalette[0].rgb
#define GRASS_PATCH uPalette[1].rgb
#define GRASS_UNDER_PLANTS uPalette[2].rgb
#define GRASS_SHADOW uPalette[3].rgb
#define GRASS_MARKS uPalette[4].rgb
#define PATH uPalette[5].rgb
#define PATH_EDGE uPalette[6].rgb
#define PATH_SHADOW uPalette[7].rgb
#define SHALLOWS uPalette[8].rgb
#define DEPTHS uPalette[9].rgb
#define FOAM uPalette[10].rgb

// Path, water, light patches of grass, shade under plants.
vec4 fields() {
#ifdef TEXTURED
    return texture(uTexture, vUv);
#else
    return vec4(0, 1, texture(uDetail, vPosition.xz / 34.0).b, 0);
#endif
}

vec3 paintGround() {
    vec4 field = fields();
    vec3 detail = texture(uDetail, vPosition.xz * vec2(1, -1) / 6.0).rgb;
    float noise = detail.b - 0.5;
    float path = field.r + noise * 0.2;

    vec3 grass = mix(GRASS, GRASS_PATCH, field.b * 0.75 + edge(0.5, field.b + noise * 0.35, 0.02) * 0.25);
    grass = mix(grass, GRASS_UNDER_PLANTS, field.a * 0.8);
    grass *= mix(vec3(1), GRASS_MARKS, max(detail.r, edge(0.42, path, 0.02)));

    vec3 sand = mix(PATH_EDGE, PATH, edge(0.58, path, 0.03) * 0.6 + edge(0.8, path, 0.3) * 0.4);
    sand = mix(sand, PATH_EDGE, detail.g * 0.8);

    // Slopes that turn from the sun darken as shadows do, so that hills can be read.
    float sun = sunshine() * edge(0.45, dot(vNormal, uToSun), 0.5);
    grass *= mix(GRASS_SHADOW, vec3(1), sun);
    sand *= mix(PATH_SHADOW, vec3(1), sun);
    return mix(grass, sand, edge(0.5, path, 0.025));
}

vec3 paintWater(vec3 normal) {
    float falling = 1.0 - edge(0.8, normal.y, 0.3);
    vec2 downTheFall = vec2((vPosition.x + vPosition.z * abs(normal.x)) / 1.3, vPosition.y / 14.0 + uTime * 0.1);
    vec2 flow = mix(vPosition.xz / 5.0, downTheFall, step(0.01, falling));
    float wave = texture(uDetail, flow * vec2(1, 1.5) + uTime * 0.01).b;
    float crossWave = texture(uDetail, flow * vec2(0.8, 2.2) + 0.37 - uTime * 0.012).b;
    float depth = fields().g;

    vec3 color = mix(SHALLOWS, DEPTHS, smoothstep(0.6, 1.02, depth + (wave - 0.5) * 0.15));
    color = mix(color, mix(SHALLOWS, FOAM, 0.65), edge(0.69, (wave + crossWave) * 0.5, 0.02) * 0.75);
    color = mix(color, FOAM, (1.0 - edge(0.68, depth + (wave - 0.5) * 0.2, 0.03)) * 0.9);
    color = mix(color, mix(mix(DEPTHS, SHALLOWS, 0.6), FOAM, edge(0.55, wave, 0.06)), falling);
    return color * mix(vec3(0.76, 0.84, 0.94), vec3(1), sunshine());
}
#endif

void main() {
    if (revealed(vPosition, gl_FragCoord.xy))
        discard;
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 color = vColor.rgb;
    float coverage = 1.0;

#if defined GROUND
    color *= paintGround();
#elif defined WATER
    color *= paintWater(normal);
#elif defined TEXTURED
    vec4 texel = texture(uTexture, vUv, -0.5);
    #if defined DECAL || defined TRANSPARENT || defined ADDITIVE
    color *= texel.rgb;
    coverage = texel.a;
    #else
    if (texel.a < 0.5)
        discard;
    color *= texel.rgb / texel.a;
    #endif
#endif

#if defined ACTOR || defined DECAL
    color = mix(shadeActor(color, coverage, normal) * light(), color, vGlowAndFog.x);
#elif defined SCENERY
    color = mix(shadeScenery(color, normal) * light(), color, vGlowAndFog.x);
#elif defined GROUND || defined WATER
    color = mix(color * light(), color, vGlowAndFog.x);
#endif

#ifdef ADDITIVE
    coverage = 0.0;
#endif
    oColor = vec4(mix(color, uFogColor * coverage, vGlowAndFog.y), coverage) * min(vColor.a, 1.0);
}
