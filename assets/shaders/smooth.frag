// Softens stair steps by blending each pixel with its neighbours along the edge that it lies on.
uniform sampler2D uPicture;
uniform vec2 uPixel;

in vec2 vUv;
out vec4 oColor;

float brightness(vec2 offset)
{
    return dot(textureLod(uPicture, vUv + offset * uPixel, 0.0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    along *= 0.62 * uPixel / max(length(along), 0.1);
    oColor = (textureLod(uPicture, vUv + along, 0.0) + textureLod(uPicture, vUv - along, 0.0)) * 0.5;
}
