// Put in front of every shader.
uniform mat4 uViewProjection;
uniform vec4 uViewDepth; // the plane that gives a point's distance in front of the camera
uniform vec4 uFog;       // linear start, 1 / linear span, exponential density, seconds
uniform vec4 uFogColor;

#define TIME uFog.w

float viewDepth(vec3 world)
{
    return dot(uViewDepth, vec4(world, 1.0));
}

float fogShare(float depth)
{
#if defined(EXPONENTIAL_FOG)
    return 1.0 - exp(-uFog.z * depth);
#elif defined(LINEAR_FOG)
    return clamp((depth - uFog.x) * uFog.y, 0.0, 1.0);
#else
    return 0.0;
#endif
}

vec3 fogged(vec3 color, float depth)
{
    return mix(color, uFogColor.rgb, fogShare(depth));
}

// Close to sin(2 pi x), and far cheaper without a graphics card.
float wave(float x)
{
    float t = fract(x) * 2.0 - 1.0;
    return -4.0 * t * (1.0 - abs(t));
}

// 0 below zero and 1 above it, blended over one pixel of the given size.
float edge(float value, float pixel)
{
    return clamp(value / (pixel + 0.00001) + 0.5, 0.0, 1.0);
}
