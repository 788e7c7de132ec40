uniform sampler2D uPicture;
uniform sampler2D _MaskTexture;
uniform vec4 _Color;
uniform float _Grayscale;
uniform float _ShineBarPercent;
uniform float _OverallShinePercent;
uniform float _Progress; // of a wipe: 0 leaves the screen clear, 1 covers it
uniform float uAspect;

in vec2 vUv;
flat in vec4 vColor;
flat in vec2 vInk; // a letter's edge value and sharpness; (1, 0) for a tint map; (0, 0) for a plain picture
#ifndef PLAIN
in vec2 vLocal;
#endif
out vec4 oColor;

const vec3 INK = vec3(43.0, 33.0, 68.0) / 255.0;
const float SHINE_WIDTH = 0.16;
const float MASK_OPEN_SIZE = 4.0;
const float MASK_READABLE_SIZE = 0.8;

void main()
{
    vec4 texel = texture(uPicture, vUv);
    if (vInk.y > 0.0)
    {
        texel = vec4(clamp((texel.a - vInk.x) * vInk.y + 0.5, 0.0, 1.0));
    }
    bool isTintMap = vInk.x == 1.0;
    vec3 rgb = isTintMap ? texel.r * vColor.rgb + texel.g + texel.b * INK : texel.rgb * vColor.rgb;
    vec4 color = vec4(rgb, texel.a) * vColor.a;

#if defined(GRAYSCALE)
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), _Grayscale);
#elif defined(SHINE)
    float across = vLocal.x * 0.75 + vLocal.y * 0.25 - mix(-SHINE_WIDTH, 1.0 + SHINE_WIDTH, _ShineBarPercent);
    float bar = 1.0 - smoothstep(0.5 * SHINE_WIDTH, SHINE_WIDTH, abs(across));
    color.rgb = mix(color.rgb, vec3(color.a), min(1.0, 0.6 * bar + 0.5 * _OverallShinePercent));
#elif defined(CIRCLE_WIPE)
    float reach = length((vLocal - 0.5) * vec2(uAspect, 1.0)) / length(0.5 * vec2(uAspect, 1.0));
    color *= edge(reach - mix(1.01, -0.01, _Progress), fwidth(reach));
#elif defined(MASK_WIPE)
    // The mask's shape is a hole that closes on the middle of the screen: fast at first, then slowly enough to be read.
    float size = (MASK_OPEN_SIZE * exp(-7.0 * _Progress) + MASK_READABLE_SIZE) * (1.0 - _Progress);
    vec2 uv = (vLocal - 0.5) * vec2(uAspect, -1.0) / max(size, 0.0001);
    float hole = max(abs(uv.x), abs(uv.y)) < 0.5 ? texture(_MaskTexture, uv + 0.5).a : 0.0;
    color *= (1.0 - edge(hole - 0.5, fwidth(hole))) * min(1.0, 10.0 * _Progress);
#endif

#ifndef PLAIN
    color *= vec4(_Color.rgb, 1.0) * _Color.a;
#endif
    oColor = color;
}
