uniform vec4 _Color;
uniform vec4 _FoamColor;
uniform vec4 _FoamDeepColor;

in vec3 vPlaceAndDepth;
out vec4 oColor;

// Rows of crests, one to a cell, that each swell, drift and sink again in their own time.
float crests(vec2 place, vec2 cellSize, float thickness, float pixel)
{
    vec2 grid = place / cellSize;
    float row = floor(grid.y);
    grid.x += fract(row * 0.618) * 7.0;
    vec2 seed = fract(vec2(floor(grid.x), row) * vec2(0.1031, 0.1379));
    float chance = fract((seed.x + 3.7) * (seed.y + 5.3) * 43.7);
    vec2 inCell = fract(grid) - vec2(0.5, 0.25 + 0.5 * fract(chance * 9.0));
    float swell = wave(chance + TIME * 0.14) * 0.8 + 0.2;
    float halfHeight = thickness * (swell - inCell.x * inCell.x * 5.0);
    return edge(halfHeight - abs(inCell.y) * cellSize.y, pixel) * clamp(halfHeight / pixel * 2.0, 0.0, 1.0);
}

void main()
{
    vec2 place = vPlaceAndDepth.xy;
    float pixel = fwidth(place.y) + 0.0001;
    float detail = clamp(1.4 - pixel * 3.0, 0.0, 1.0);

    float swell = wave(place.x * 0.031 + wave(place.y * 0.043 + TIME * 0.02) * 0.2)
        + wave(place.y * 0.057 - TIME * 0.025 + wave(place.x * 0.05) * 0.17);
    vec3 color = mix(_Color.rgb, _FoamDeepColor.rgb, 0.11 * smoothstep(0.25, 0.45, swell));
    color *= 1.0 - vec3(0.07, 0.045, 0.02) * smoothstep(0.5, 0.7, -swell);

    place.y += wave(place.x * 0.27 + TIME * 0.22) * 0.07;
    color = mix(color, _FoamDeepColor.rgb, 0.8 * detail * crests(place + vec2(TIME * 0.22, 0.0), vec2(2.7, 1.15), 0.13, pixel));
    color = mix(color, _FoamColor.rgb, 0.85 * detail * crests(place - TIME * vec2(0.14, 0.05), vec2(3.3, 4.3), 0.075, pixel));
    oColor = vec4(fogged(color, vPlaceAndDepth.z), 1.0);
}
