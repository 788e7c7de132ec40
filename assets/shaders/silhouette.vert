// The mesh once more, pressed in depth alone onto the plane where its bounds begin, to find what hides it.
#include mesh
uniform float uSilhouetteFront;

flat out vec3 vColor;

void main()
{
    vec3 world = worldPosition(placement());
    float depth = viewDepth(world);
    vec4 clip = uViewProjection * vec4(world, 1.0);
    vec4 pressed = uViewProjection * vec4(world - uViewDepth.xyz * max(depth - uSilhouetteFront, 0.0), 1.0);

    // A flat, cool tint of its own colours, so that it reads as the same model seen through a wall.
    vColor = fogged(mix(surfaceColor().rgb, vec3(0.45, 0.62, 1.0), 0.55), depth);
    gl_Position = vec4(clip.xy, clamp(pressed.z / pressed.w, -1.0, 1.0) * clip.w, clip.w);
}
