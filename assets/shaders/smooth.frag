// Softens stair steps by blending each pixel with its neighbours along the edge that it lies on.
uniform sampler2D uPicture;

out vec4 oColor;

ivec2 here;
ivec2 lastPixel;

vec4 pixel(int x, int y)
{
    return texelFetch(uPicture, clamp(here + ivec2(x, y), ivec2(0), lastPixel), 0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    here = ivec2(gl_FragCoord.xy);
    lastPixel = textureSize(uPicture, 0) - 1;
    vec4 centre = pixel(0, 0), east = pixel(1, 0), west = pixel(-1, 0), north = pixel(0, 1), south = pixel(0, -1);
    vec4 northEast = pixel(1, 1), southWest = pixel(-1, -1), southEast = pixel(1, -1), northWest = pixel(-1, 1);

    // The four squares of two by two pixels that meet at this one, compared across the diagonals.
    float sides = brightness(east) - brightness(west), ends = brightness(north) - brightness(south);
    float rising = (sides + ends + brightness(northEast) - brightness(southWest)) * 0.25;
    float falling = (sides - ends + brightness(southEast) - brightness(northWest)) * 0.25;
    vec2 along = vec2(falling - rising, rising + falling);
    along *= 0.62 / max(length(along), 0.1);

    // The mean of two filtered reads, a step of less than a pixel along the edge on either side, taken from the nine
    // pixels already read: the two reads' sides and ends add up to the same pairs whichever way the edge runs.
    vec2 share = abs(along);
    vec4 corners = along.x * along.y >= 0.0 ? northEast + southWest : northWest + southEast;
    oColor = mix(mix(centre, (east + west) * 0.5, share.x), mix((north + south) * 0.5, corners * 0.5, share.x), share.y);
}
