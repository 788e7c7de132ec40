// The mesh once more, swollen along its normals, of which only the back faces are drawn.
#include mesh
uniform float uOutlineWidth;
uniform vec4 _OutlineColor;

flat out vec4 vColor;

void main()
{
    mat3x4 rows = placement();
    vec3 world = worldPosition(rows) + worldNormal(rows) * uOutlineWidth;
    vec3 shade = surfaceColor().rgb * vec3(0.30, 0.27, 0.30) + vec3(0.04, 0.03, 0.07);
    vColor = vec4(fogged(mix(shade, _OutlineColor.rgb, _OutlineColor.a), viewDepth(world)), 1.0);
    gl_Position = uViewProjection * vec4(world, 1.0);
}
