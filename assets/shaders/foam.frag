uniform vec4 _FoamColor;
uniform vec4 _FoamDeepColor;

in vec4 vShore;
out vec4 oColor;

void main()
{
    float pixel = fwidth(vShore.w) * 1.3;
    float scallop = wave(vShore.x * 0.33 + TIME * 0.09) + wave(vShore.y * 0.29 - TIME * 0.07);
    float toSea = vShore.w + scallop * 0.035;
    float tide = wave(TIME * 0.2 + (vShore.x + vShore.y) * 0.02);

    float shallows = 0.75 * edge(0.84 + 0.04 * tide - toSea, pixel);
    float surf = edge(0.33 + 0.07 * tide - toSea, pixel);

    // A thin line leaves the surf and dies away on its way out.
    float age = fract(TIME * 0.2 + (vShore.x + vShore.y) * 0.02 - 0.25);
    float ripple = edge(0.045 * (1.0 - age) - abs(toSea - 0.36 - 0.45 * age), pixel) * (1.0 - age * age);

    float white = max(surf, ripple);
    oColor = vec4(fogged(mix(_FoamDeepColor.rgb, _FoamColor.rgb, white), vShore.z), 1.0) * max(shallows, white);
}
