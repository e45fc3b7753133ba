// Meshes. Switches: TEXTURED, CUTOUT, BLENDED, UNLIT, SHINY, WATER, LAMPS, FINE.

varying vec4 paint;
varying vec3 offset;    // from the eye
varying vec3 normal;
varying vec2 uv;
varying vec3 inShadowMap;

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
uniform mat4 model;
uniform vec4 tint;
uniform vec4 scroll;

void main()
{
    vec3 position = (model * vec4(vertexPosition, 1.0)).xyz;
    paint = vertexColor * tint;
    offset = position - eye;
    normal = normalize(mat3(model) * vertexNormal);
    uv = vertexUv + scroll.xy;
    // Looking the shadow up a little way off the surface keeps a surface from shading itself.
    float lift = shadowTexel * (dot(normal, toSun) < 0.0 ? -1.6 : 1.6);
    inShadowMap = (worldToShadow * vec4(position + normal * lift, 1.0)).xyz;
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
const int LampCount = 4;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 finish;    // gloss, metal, rim, 1 if fogged
uniform vec4 emission;  // a: 0 if additive
uniform vec4 lamps[LampCount * 3];  // mirrors Lamp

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
    float soft = saturate(1.4 - dot(offset, offset) * 0.004);
    vec2 side = (fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0) * soft;
    float lit = texture(shadowMap, inShadowMap + vec3(side * 0.62 + vec2(side.y, -side.x) * 0.25, 0.0) * shadowStep);
    lit -= dFdx(lit) * side.x * 0.5;
    lit -= dFdy(lit) * side.y * 0.5;
#endif
    vec2 fromCentre = abs(inShadowMap.xy - 0.5);
    return max(lit, saturate(max(fromCentre.x, fromCentre.y) * 60.0 - 29.0));
}

vec3 lampLight(vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LampCount; i++)
    {
        vec4 place = lamps[i * 3], color = lamps[i * 3 + 1], cone = lamps[i * 3 + 2];
        vec3 toLamp = place.xyz - offset;
        float squared = dot(toLamp, toLamp);
        float inverse = inversesqrt(squared + 0.01);
        float reach = squared * place.w;
        float fade = saturate(1.0 - reach);
        float beam = saturate(dot(toLamp, cone.xyz) * inverse + cone.w);
        float slant = saturate(dot(toLamp, facing) * inverse * 0.8 + 0.2);
        sum += color.rgb * (fade * fade * beam * beam * slant / (1.0 + 5.0 * reach));
    }
    return sum;
}

vec3 water(vec3 deep, vec3 view, float metres)
{
    vec2 place = eye.xz + offset.xz;
    vec2 slope = texture(picture, place * 0.021 + seconds * vec2(0.006, 0.004)).rg
        + texture(picture, place * 0.083 - seconds * vec2(0.011, 0.017)).rg - 1.0;
    vec3 facing = normalize(vec3(slope.x, 1.6 + metres * 0.02, slope.y));
    vec3 mirrored = reflect(view, facing);
    mirrored.y = abs(mirrored.y);
    float sun = sunReaching();
    float glance = 1.0 - saturate(-dot(view, facing));
    vec3 body = toneMap(deep * deep * (skyLight + sunLight * (sun * saturate(dot(facing, toSun)))));
    float glint = sharpen(saturate(dot(mirrored, toSun)), 220.0);
    glance *= glance;
    return mix(body, skyTowards(mirrored), 0.06 + 0.62 * glance * glance) + sunLight * (glint * glint * sun);
}

vec3 lit(vec3 color, vec3 view)
{
    vec3 albedo = color * color;
    vec3 facing = normal * (inversesqrt(dot(normal, normal) + 1e-6) * (gl_FrontFacing ? 1.0 : -1.0));
    float slant = dot(facing, toSun);
    vec3 sun = mix(shadeLight, sunLight, sunReaching()) * saturate(slant);
    // The sky is brighter on the sun's side, so that walls in the shade still differ from each other.
    vec3 light = sun + mix(groundLight, skyLight, facing.y * 0.5 + 0.5) * (1.0 + 0.2 * slant);
#ifdef LAMPS
    light += lampLight(facing);
#endif
    vec3 sum = albedo * light;
#ifdef SHINY
    float gloss = finish.x, metal = finish.y;
    float glance = 1.0 - saturate(-dot(view, facing));
    float edge = glance * glance * glance;
    float highlight = sharpen(saturate(dot(facing, normalize(toSun - view))), 4.0 + 70.0 * gloss * gloss);
    float mirroredUp = reflect(view, facing).y;
    vec3 around = mix(groundLight * 0.6, skyLight * 1.7, saturate(mirroredUp * (1.0 + 3.0 * gloss) + 0.45));
    vec3 mirror = mix(vec3(0.05), albedo * 0.9 + 0.06, metal);
    sum *= 1.0 - 0.45 * metal;
    sum += mirror * gloss * (sun * (highlight * highlight * (2.0 + 5.0 * gloss)) + around + light * 0.15);
    sum += around * (edge * 0.12 * gloss) + (skyLight + 0.08) * (albedo + 0.25) * (edge * finish.z * 1.6);
#endif
    return toneMap(sum + emission.rgb * emission.rgb);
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

    float squared = dot(offset, offset);
    float inverse = inversesqrt(squared);
    vec3 view = offset * inverse;
#if defined(WATER)
    vec3 shown = water(color.rgb, view, squared * inverse);
#elif defined(UNLIT)
    vec3 shown = color.rgb + emission.rgb;
#else
    vec3 shown = lit(color.rgb, view);
#endif
    shown = mix(shown, hazeTowards(view) * emission.a, fogAt(squared * inverse) * finish.w);

#ifdef BLENDED
    pixel = vec4(shown, emission.a) * saturate(color.a);
#else
    pixel = vec4(shown, 1.0);
#endif
}
#endif
