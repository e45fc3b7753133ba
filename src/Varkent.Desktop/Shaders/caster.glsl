// Depth as the sun sees it. Switch: CUTOUT.

varying vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;
uniform mat4 model;     // all the way to clip space

void main()
{
#ifdef CUTOUT
    uv = vertexUv;
#endif
    gl_Position = model * vec4(vertexPosition, 1.0);
}
#else
uniform sampler2D picture;

void main()
{
#ifdef CUTOUT
    if (texture(picture, uv).a < 0.5)
        discard;
#endif
}
#endif
