// Copies a drawn view to where it is shown, blurring along edges but not across them, which hides their steps.
// It reads whole pixels, which a software rasteriser does three times as fast as blended ones, and no more than five
// of them: past the first, each costs a software rasteriser about a tenth of the whole pass.
// Switch: FINE, for a view whose edges are smooth already.

varying vec2 uv;

#ifdef VERTEX
uniform vec4 scroll;    // y: -1 to turn the picture over

void main()
{
    vec2 corner = coveringCorner(gl_VertexID);
    uv = corner * vec2(0.5, 0.5 * scroll.y) + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform sampler2D picture;

float contrast(vec4 a, vec4 b) { return abs(a.g - b.g) * 0.6 + abs(a.r - b.r) * 0.4; }

void main()
{
#ifdef FINE
    pixel = textureLod(picture, uv, 0.0);
#else
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 at = ivec2(uv * vec2(last + 1));
    ivec2 low = max(at - 1, 0), high = min(at + 1, last);
    vec4 here = texelFetch(picture, at, 0);
    vec4 left = texelFetch(picture, ivec2(low.x, at.y), 0), right = texelFetch(picture, ivec2(high.x, at.y), 0);
    vec4 above = texelFetch(picture, ivec2(at.x, low.y), 0), below = texelFetch(picture, ivec2(at.x, high.y), 0);
    float sideways = max(contrast(left, here), contrast(right, here));
    float upright = max(contrast(above, here), contrast(below, here));
    float strongest = max(sideways, upright);

    // A level or upright edge is blurred along itself, a slanting one all round.
    vec4 along = upright > sideways ? left + right : above + below;
    float corner = min(sideways, upright) / (strongest + 0.004);
    vec4 blurred = mix(here * 0.64 + along * 0.18, here * 0.4 + (left + right + above + below) * 0.15, corner);
    pixel = mix(here, blurred, saturate(strongest * 14.0 - 0.55));
#endif
}
#endif
