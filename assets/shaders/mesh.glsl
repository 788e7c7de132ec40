// Put in front of the vertex shaders that draw meshes.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in ivec2 aBoneAndFlags;

const int GLOW = 2, NO_TINT = 4, GLOSS = 8, SWAY = 16, CHECKER = 32;

// Three rows for each bone or copy: local space to world space.
uniform vec4 uRows[96];
uniform vec4 _Color;
uniform vec4 uTint;

float flag(int bit)
{
    return (aBoneAndFlags.y & bit) != 0 ? 1.0 : 0.0;
}

mat3x4 placement()
{
#if defined(BONES)
    int row = aBoneAndFlags.x * 3;
#elif defined(COPIES)
    int row = gl_InstanceID * 3;
#else
    const int row = 0;
#endif
    return mat3x4(uRows[row], uRows[row + 1], uRows[row + 2]);
}

vec3 worldPosition(mat3x4 rows)
{
    vec3 world = vec4(aPosition, 1.0) * rows;
#ifdef HAS_SWAY
    float gust = wave(TIME * 0.3 + world.x * 0.06 + world.z * 0.045);
    world.xz += vec2(0.07, 0.03) * gust * flag(SWAY) * clamp(world.y * 0.6, 0.0, 1.3);
#endif
    return world;
}

// Through the cofactors, so that normals stay true on a squashed model.
vec3 worldNormal(mat3x4 rows)
{
    vec3 a = rows[0].xyz, b = rows[1].xyz, c = rows[2].xyz;
    vec3 bc = cross(b, c);
    vec3 normal = aNormal * mat3(bc, cross(c, a), cross(a, b)) * sign(dot(a, bc));
    return normal * inversesqrt(dot(normal, normal) + 1e-30);
}

vec4 surfaceColor()
{
    vec4 color = aColor * uTint;
    return color * vec4(mix(_Color.rgb, vec3(1.0), flag(NO_TINT)), _Color.a);
}
