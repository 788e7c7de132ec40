#include mesh

out vec3 vPlaceAndDepth;

void main()
{
    vec3 world = worldPosition(placement());
    vPlaceAndDepth = vec3(world.xz, viewDepth(world));
    gl_Position = uViewProjection * vec4(world, 1.0);
}
