uniform vec4 _Color;
uniform vec4 _HorizonColor;
uniform vec4 _CloudColor;

in vec3 vDirection;
out vec4 oColor;

// The height of a bank of round clouds that goes all the way round the horizon.
float cloudTop(float turn, float puffs)
{
    float across = fract(turn * puffs) * 2.0 - 1.0;
    return 0.02 * sqrt(1.0 - across * across * 0.9) + 0.022 * wave(turn * 9.0) + 0.014 * wave(turn * 23.0);
}

void main()
{
    float height = normalize(vDirection).y;
    float turn = atan(vDirection.x, vDirection.z) / 6.2831853;
    float pixel = fwidth(height) * 1.5;
    vec3 color = mix(_HorizonColor.rgb, _Color.rgb, smoothstep(0.0, 0.32, height));
    float far = edge(0.075 + cloudTop(turn + 0.31 + TIME * 0.0003, 70.0) - height, pixel);
    float near = edge(0.035 + cloudTop(turn + TIME * 0.0006, 90.0) - height, pixel);
    color = mix(color, _CloudColor.rgb, max(far * 0.4, near * 0.85) * _CloudColor.a);
    vec3 haze = mix(_HorizonColor.rgb, uFogColor.rgb, uFogColor.a);
    oColor = vec4(mix(haze, color, smoothstep(0.0, 0.05, height)), 1.0);
}
