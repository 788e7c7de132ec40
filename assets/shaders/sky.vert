// One triangle that covers the view.
uniform vec4 uRows[3]; // the camera's right and up, as wide and high as the view, and its forward

out vec3 vDirection;

void main()
{
    vec2 corner = vec2((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1);
    vDirection = uRows[0].xyz * corner.x + uRows[1].xyz * corner.y + uRows[2].xyz;
    gl_Position = vec4(corner, 0.0, 1.0);
}
