// Coloured triangles with no light: the interface, particles, decals. Switches: TEXTURED, GLYPHS.
// Colours and textures come with their alpha multiplied in.

varying vec4 paint;
varying vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
uniform mat4 model;     // all the way to clip space

void main()
{
    paint = vertexColor;
    uv = vertexUv;
    gl_Position = model * vec4(vertexPosition, 1.0);
}
#else
uniform sampler2D picture;

void main()
{
#if defined(GLYPHS)
    pixel = paint * texture(picture, uv).r;
#elif defined(TEXTURED)
    pixel = paint * texture(picture, uv, -0.5);
#else
    pixel = paint;
#endif
}
#endif
