// The sky, drawn last and only where nothing else is. Switch: STARRY.

varying vec3 ray;

#ifdef VERTEX
uniform mat4 model;     // from the target's corners to directions in the world

void main()
{
    vec2 corner = coveringCorner(gl_VertexID);
    ray = mat3(model) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D picture;  // r: cloud density, g: how much lies between a cloud and the light

vec3 hash(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

vec3 nightLights(vec3 direction)
{
    vec3 place = direction * 110.0;
    vec3 chance = hash(floor(place));
    float size = sharpen(chance.z, 30.0);
    float star = saturate(1.0 - length(fract(place) - 0.3 - 0.4 * chance) * 4.2) * size * 2.0;
    vec3 stars = mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.9, 0.8), chance.x) * star * saturate(direction.y * 4.0);

    vec3 onMoon = (direction - toSun) / 0.04;
    float fromCentre = length(onMoon);
    float seas = sin(onMoon.x * 4.0 + 2.0 * sin(onMoon.y * 3.0)) * sin(onMoon.y * 5.0 + onMoon.z * 3.0);
    vec3 moon = vec3(0.66, 0.62, 0.48) * (1.0 - 0.22 * saturate(seas * 1.5));
    return mix(stars + glow * 0.8 / (1.0 + fromCentre * fromCentre * 0.4), moon, saturate((1.0 - fromCentre) * 20.0));
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 sky = skyTowards(direction);
    float sunward = saturate(dot(direction, toSun));
#ifdef STARRY
    sky += nightLights(direction);
#else
    sky += (glow + 0.3) * (0.3 * sharpen(sunward, 900.0) + saturate((sunward - 0.99965) * 9000.0));
#endif

    vec2 overhead = direction.xz / (abs(direction.y) + 0.22);
    vec2 cloud = textureLod(picture, overhead * 0.17 + seconds * vec2(0.0012, 0.0005), 0.0).rg;
    float thickness = cloud.r - mix(0.72, 0.36, cloudCover);
    float cover = smoothstep(0.0, 0.13, thickness) * saturate(direction.y * 7.0 - 0.1) * saturate(cloudCover * 20.0);
    vec3 underside = mix(cloudColor, zenith, 0.38) * 0.88;
    vec3 body = mix(cloudColor, underside, saturate(thickness * 2.6 + (cloud.g - 0.5) * 2.4));
    body += glow * (0.3 * sharpen(sunward, 20.0));
    pixel = vec4(mix(sky, body, cover * 0.93), 1.0);
}
#endif
