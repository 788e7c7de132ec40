#include mesh
uniform vec4 _MainTexScaleOffset;

out vec4 vColor;
out vec3 vUvAndDepth;

void main()
{
    vec3 world = worldPosition(placement());
    vColor = surfaceColor();
    vUvAndDepth = vec3(aUv * _MainTexScaleOffset.xy + _MainTexScaleOffset.zw, viewDepth(world));
    gl_Position = uViewProjection * vec4(world, 1.0);
}
