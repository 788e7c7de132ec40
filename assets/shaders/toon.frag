uniform vec4 uSunColor;
uniform vec4 uShadowTone;
uniform vec3 uHighlight;
uniform vec4 _OverrideColor;
uniform float _OverrideColorPercent;
uniform float _CheckerAlpha;
uniform sampler2D _MainTex;

in vec4 vColor;
in vec4 vSurface;
#ifdef HAS_GLOSS
in vec3 vNormal;
#endif
#if defined(HAS_CHECKER) || defined(TEXTURED)
in vec4 vPlace;
#endif
out vec4 oColor;

const float SHADOW_ENDS = -0.02, FULL_LIGHT_STARTS = 0.36, TILE = 2.0;

void main()
{
    vec3 color = vColor.rgb;
#ifdef TEXTURED
    vec4 picture = texture(_MainTex, vPlace.xy);
    color *= picture.rgb + 1.0 - picture.a;
#endif
#ifdef HAS_CHECKER
    vec2 stripes = abs(fract(vPlace.zw / (2.0 * TILE) + 0.25) - 0.5) - 0.25;
    stripes = clamp(stripes * 2.0 * TILE / (fwidth(vPlace.zw) + 0.02), -1.0, 1.0);
    color *= 1.0 - vec3(0.24, 0.16, 0.22) * (0.5 + 0.5 * stripes.x * stripes.y) * _CheckerAlpha * vSurface.w;
#endif
    float light = vSurface.x;
    float pixel = fwidth(light) + 0.01;
    float lit = 0.58 * edge(light - SHADOW_ENDS, pixel) + 0.42 * edge(light - FULL_LIGHT_STARTS, pixel);
    color *= mix(uShadowTone.rgb, uSunColor.rgb, lit) * (0.955 + 0.06 * light);
#ifdef HAS_GLOSS
    color = mix(color, vec3(1.0), 0.65 * vSurface.z * smoothstep(0.955, 0.97, dot(normalize(vNormal), uHighlight)));
#endif
    color = mix(color, _OverrideColor.rgb, _OverrideColorPercent);
#ifdef BLENDED
    oColor = vec4(fogged(color, vSurface.y), 1.0) * vColor.a;
#else
    oColor = vec4(fogged(color, vSurface.y), 1.0);
#endif
}
