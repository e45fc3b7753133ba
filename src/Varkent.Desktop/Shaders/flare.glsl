// One disc of the sun's flare. There is none while the eye itself is in shadow.

varying vec2 fromCentre;
varying vec3 paint;

#ifdef VERTEX
uniform vec4 scroll;    // centre and half size on the target
uniform vec4 tint;
uniform sampler2DShadow shadowMap;

void main()
{
    float lit = textureLod(shadowMap, (worldToShadow * vec4(eye + toSun * 0.6, 1.0)).xyz, 0.0);
    fromCentre = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    paint = tint.rgb * glow * (tint.a * lit);
    gl_Position = vec4(scroll.xy + fromCentre * scroll.zw * sign(lit), 0.0, 1.0);
}
#else
void main()
{
    float inside = saturate(1.0 - dot(fromCentre, fromCentre));
    pixel = vec4(paint * inside * inside, 0.0);
}
#endif
