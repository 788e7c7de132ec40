#include mesh

out vec4 vShore; // ground position, depth, share of the way out to sea

void main()
{
    vec3 world = worldPosition(placement());
    vShore = vec4(world.xz, viewDepth(world), aUv.y);
    gl_Position = uViewProjection * vec4(world, 1.0);
}
