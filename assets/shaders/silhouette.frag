// Below zero: the colour; else the alpha that marks a hidden pixel.
uniform float uSilhouetteMark;

flat in vec3 vColor;
out vec4 oColor;

void main()
{
    oColor = uSilhouetteMark < 0.0 ? vec4(vColor, 1.0) : vec4(0.0, 0.0, 0.0, uSilhouetteMark);
}
