#include mesh
uniform vec3 uLight;

out vec4 vColor;
out vec4 vSurface; // light, depth, gloss, checker
#ifdef HAS_GLOSS
out vec3 vNormal;
#endif
#if defined(HAS_CHECKER) || defined(TEXTURED)
out vec4 vPlace; // uv, ground position
#endif

void main()
{
    mat3x4 rows = placement();
    vec3 world = worldPosition(rows);
    vec3 normal = worldNormal(rows);
    vColor = surfaceColor();
    vSurface = vec4(mix(dot(normal, uLight), 0.75, flag(GLOW)), viewDepth(world), flag(GLOSS), flag(CHECKER));
#ifdef HAS_GLOSS
    vNormal = normal;
#endif
#if defined(HAS_CHECKER) || defined(TEXTURED)
    vPlace = vec4(aUv, world.xz);
#endif
    gl_Position = uViewProjection * vec4(world, 1.0);
}
