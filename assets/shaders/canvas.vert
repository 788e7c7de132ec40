layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aLocalAndInk;

out vec2 vUv;
flat out vec4 vColor;
flat out vec2 vInk;
#ifndef PLAIN
out vec2 vLocal;
#endif

void main()
{
    vUv = aUv;
    vColor = aColor;
    vInk = aLocalAndInk.zw;
#ifndef PLAIN
    vLocal = aLocalAndInk.xy;
#endif
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
