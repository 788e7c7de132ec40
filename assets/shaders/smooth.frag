// Softens stair steps by blending each pixel with its neighbours along the edge that it lies on.
uniform sampler2D uPicture;
uniform vec2 uPixel;

in vec2 vUv;
out vec4 oColor;

ivec2 here;
ivec2 lastPixel;

float brightness(int x, int y)
{
    ivec2 place = clamp(here + ivec2(x, y), ivec2(0), lastPixel);
    return dot(texelFetch(uPicture, place, 0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    // The four squares of two by two pixels that meet at this one, compared across the diagonals. Eight plain reads
    // cost a software renderer less than four filtered ones at the squares' centres, which give the same means.
    here = ivec2(gl_FragCoord.xy);
    lastPixel = textureSize(uPicture, 0) - 1;
    float east = brightness(1, 0), west = brightness(-1, 0), north = brightness(0, 1), south = brightness(0, -1);
    float rising = (east + north + brightness(1, 1) - west - south - brightness(-1, -1)) * 0.25;
    float falling = (east + south + brightness(1, -1) - west - north - brightness(-1, 1)) * 0.25;
    vec2 along = vec2(falling - rising, rising + falling);
    along *= 0.62 * uPixel / max(length(along), 0.1);
    oColor = (textureLod(uPicture, vUv + along, 0.0) + textureLod(uPicture, vUv - along, 0.0)) * 0.5;
}
