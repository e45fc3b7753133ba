// Meshes. Switches: TEXTURED, CUTOUT, BLENDED, UNLIT, SHINY, WATER, LAMPS, BEAM, FINE, CORNERLIT.
// Sun, sky and haze are worked out for each vertex; shadows, lamps and highlights for each pixel. With CORNERLIT the
// lamps are worked out for each vertex too, for triangles far smaller than their distance from any lamp.

varying vec4 paint;
varying vec2 uv;
varying vec3 ambient;   // with CORNERLIT, the lamps' light too
varying vec3 sunshine;  // what a shadow takes away
varying vec3 haze;
varying float depth;    // metres along the view
varying vec3 inShadowMap;
varying vec3 offset;    // from the eye
varying vec3 normal;

uniform vec4 finish;    // gloss, metal, rim, 1 if fogged
uniform vec4 emission;  // a: 0 if additive

const int LampCount = 3;
uniform vec4 lamps[LampCount * 2];  // from the eye, with one over the range squared; colour
uniform vec4 beam[3];               // the same for a spot, and its cone

float lampReaching(vec4 place, vec4 cone, vec3 offset, vec3 normal)
{
    vec3 toLamp = place.xyz - offset;
    float squared = dot(toLamp, toLamp);
    float inverse = inversesqrt(squared + 0.01);
    float fade = saturate(1.0 - squared * place.w);
    float strength = fade * saturate(dot(toLamp, cone.xyz) * inverse + cone.w);
    return strength * strength * (0.4 + 0.6 * fade * fade * fade * fade) * saturate(dot(toLamp, normal) * inverse * 0.8 + 0.2);
}

vec3 lampLight(vec3 offset, vec3 normal)
{
    vec3 light = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < LampCount; i++)
        light += lamps[i * 2 + 1].rgb * lampReaching(lamps[i * 2], vec4(0.0, 0.0, 0.0, 1.0), offset, normal);
#endif
#ifdef BEAM
    light += beam[1].rgb * lampReaching(beam[0], beam[2], offset, normal);
#endif
    return light;
}

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
uniform mat4 model;
uniform vec4 tint;
uniform vec4 scroll;    // z: 1 if two-sided

void main()
{
    vec3 position = (model * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = worldToClip * vec4(position, 1.0);
    paint = vertexColor * tint;
    uv = vertexUv + scroll.xy;
    offset = position - eye;
    depth = gl_Position.w;
    haze = hazeTowards(normalize(offset)) * emission.a;

    normal = normalize(mat3(model) * vertexNormal);
    normal *= dot(normal, offset) * scroll.z > 0.0 ? -1.0 : 1.0;
    float slant = dot(normal, toSun);
    sunshine = (sunLight - shadeLight) * saturate(slant);
    // The sky is brighter on the sun's side, so that walls in the shade still differ from each other.
    ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.2 * slant) + shadeLight * saturate(slant);
    // Looking the shadow up a little way off the surface keeps a surface from shading itself.
    inShadowMap = (worldToShadow * vec4(position + normal * (shadowTexel * 1.6), 1.0)).xyz;
#ifdef CORNERLIT
    ambient += lampLight(offset, normal);
#endif
}
#else
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

float sunReaching()
{
#ifdef FINE
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(shadowMap, inShadowMap + vec3(x, y, 0.0) * shadowStep * 0.8);
    float lit = sum / 9.0;
#else
    // Close by, each pixel of a 2x2 block looks in another place and the four share what they find.
    vec2 side = (fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0) * saturate(2.0 - depth * 0.11);
    float lit = texture(shadowMap, inShadowMap + vec3(side * 0.62 + vec2(side.y, -side.x) * 0.25, 0.0) * shadowStep);
    lit -= dFdx(lit) * side.x * 0.5;
    lit -= dFdy(lit) * side.y * 0.5;
#endif
    vec2 fromCentre = abs(inShadowMap.xy - 0.5);
    return max(lit, saturate(max(fromCentre.x, fromCentre.y) * 120.0 - 59.0));
}

vec3 water(vec3 deep)
{
    vec3 view = normalize(offset);
    vec2 place = eye.xz + offset.xz;
    vec2 slope = texture(picture, place * 0.021 + seconds * vec2(0.006, 0.004)).rg
        + texture(picture, place * 0.083 - seconds * vec2(0.011, 0.017)).rg - 1.0;
    vec3 facing = normalize(vec3(slope.x, 1.6 + depth * 0.02, slope.y));
    vec3 mirrored = reflect(view, facing);
    mirrored.y = abs(mirrored.y);
    float sun = sunReaching();
    float glance = 1.0 - saturate(-dot(view, facing));
    vec3 body = toneMap(deep * deep * (skyLight + sunLight * (sun * saturate(dot(facing, toSun)))));
    float glint = sharpen(saturate(dot(mirrored, toSun)), 220.0);
    glance *= glance;
    vec3 shown = mix(body, skyTowards(mirrored), 0.06 + 0.62 * glance * glance) + sunLight * (glint * glint * sun);
    return mix(shown, hazeTowards(view), fogAt(depth));
}

vec3 polished(vec3 albedo, vec3 light, vec3 sun)
{
    vec3 view = normalize(offset), facing = normalize(normal);
    float gloss = finish.x, metal = finish.y;
    float glance = 1.0 - saturate(-dot(view, facing));
    float edge = glance * glance * glance;
    float highlight = sharpen(saturate(dot(facing, normalize(toSun - view))), 4.0 + 70.0 * gloss * gloss);
    float mirroredUp = reflect(view, facing).y;
    vec3 around = mix(groundLight * 0.6, skyLight * 1.7, saturate(mirroredUp * (1.0 + 3.0 * gloss) + 0.45));
    vec3 mirror = mix(vec3(0.05), albedo * 0.9 + 0.06, metal);
    return albedo * light * (1.0 - 0.45 * metal)
        + mirror * gloss * (sun * (highlight * highlight * (2.0 + 5.0 * gloss)) + around + light * 0.15)
        + around * (edge * 0.12 * gloss)
        + (skyLight + 0.08) * (albedo + 0.25) * (edge * finish.z * 1.6)
        + emission.rgb * emission.rgb;
}

vec3 lit(vec3 color)
{
    vec3 sun = sunshine * sunReaching();
#ifdef CORNERLIT
    vec3 light = ambient + sun;
#else
    vec3 light = ambient + sun + lampLight(offset, normal);
#endif
#ifdef SHINY
    return toneMap(polished(color * color, light, sun));
#else
    return toneMap(color * color * light);
#endif
}

void main()
{
    vec4 color = paint;
#ifdef TEXTURED
    // The bias makes up for the blur of mipmaps on floors, which are seen at a slant.
    vec4 texel = texture(picture, uv, -0.6);
#if defined(CUTOUT) || defined(BLENDED)
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    color.rgb *= texel.rgb;
#endif
#endif
#ifdef CUTOUT
    if (color.a < 0.4)
        discard;
#endif

#if defined(WATER)
    vec3 shown = water(color.rgb);
#elif defined(UNLIT)
    vec3 shown = mix(color.rgb + emission.rgb, haze, fogAt(depth) * finish.w);
#else
    vec3 shown = mix(lit(color.rgb), haze, fogAt(depth) * finish.w);
#endif

#ifdef BLENDED
    pixel = vec4(shown, emission.a) * saturate(color.a);
#else
    pixel = vec4(shown, 1.0);
#endif
}
#endif
