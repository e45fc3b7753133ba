// Copies a drawn view to where it is shown, blurring along edges but not across them, which hides their steps.

varying vec2 uv;
uniform vec4 scroll;    // xy: the size of a pixel; z: -1 to turn the picture over

#ifdef VERTEX
void main()
{
    vec2 corner = coveringCorner(gl_VertexID);
    uv = corner * vec2(0.5, 0.5 * scroll.z) + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform sampler2D picture;

float cornerLuma(float x, float y) { return luma(textureLod(picture, uv + vec2(x, y) * scroll.xy, 0.0).rgb); }

void main()
{
    float rising = cornerLuma(0.5, -0.5) - cornerLuma(-0.5, 0.5);
    float falling = cornerLuma(0.5, 0.5) - cornerLuma(-0.5, -0.5);
    vec2 along = vec2(falling - rising, -falling - rising);
    float strength = max(abs(along.x), abs(along.y));
    // The nearer an edge is to level or upright, the longer its steps and the further the blur must reach.
    float reach = min(0.3 * strength / (min(abs(along.x), abs(along.y)) + 0.02), 1.1);
    vec2 step = along * scroll.xy * (reach * saturate(strength * 14.0 - 0.5) / (strength + 1e-4));
    pixel = 0.5 * (textureLod(picture, uv + step, 0.0) + textureLod(picture, uv - step, 0.0));
}
#endif
