layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float grey;

uniform mat4 model;

out vec3 vUvGrey;
out vec4 vColor;

void main()
{
    gl_Position = model * vec4(position, 1.0);
    vUvGrey = vec3(uv, grey);
    vColor = vec4(color.rgb * color.a, color.a);
}
