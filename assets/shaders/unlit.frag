uniform sampler2D _MainTex;

in vec4 vColor;
in vec3 vUvAndDepth;
out vec4 oColor;

void main()
{
    vec4 color = vec4(vColor.rgb, 1.0) * vColor.a;
#ifdef TEXTURED
    color *= texture(_MainTex, vUvAndDepth.xy);
#endif
    float fog = fogShare(vUvAndDepth.z);
#ifdef ADDITIVE
    oColor = vec4(color.rgb * (1.0 - fog), 0.0);
#else
    oColor = vec4(mix(color.rgb, uFogColor.rgb * color.a, fog), color.a);
#endif
}
