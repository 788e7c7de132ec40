// The mesh once more, pulled towards the camera in depth alone, to find where something in front of it hides it.
#include mesh
uniform float uSilhouetteGap;

flat out vec3 vColor;

void main()
{
    vec3 world = worldPosition(placement());
    vec4 clip = uViewProjection * vec4(world, 1.0);
    vec4 nearer = uViewProjection * vec4(world - uViewDepth.xyz * uSilhouetteGap, 1.0);
    float depth = clamp(nearer.z / nearer.w, -1.0, 1.0);

    // A flat, cool tint of its own colours, so that it reads as the same model seen through a wall.
    vColor = fogged(mix(surfaceColor().rgb, vec3(0.45, 0.62, 1.0), 0.55), viewDepth(world));
    gl_Position = vec4(clip.xy, depth * clip.w, clip.w);
}
