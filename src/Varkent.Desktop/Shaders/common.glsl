// Put in front of every shader. A file holds both stages: VERTEX is defined for the first, FRAGMENT for the second.
// Light is added up as the square of the displayed value, which is close to sRGB and far cheaper.

#ifdef VERTEX
#define varying out
#else
#define varying in
out vec4 pixel;
#endif

// Mirrors ViewBlock.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;           float seconds;
    vec3 toSun;         float shadowTexel;   // metres
    vec3 sunLight;      float saturation;
    vec3 shadeLight;    float fogPerMetre;
    vec3 skyLight;      float cloudCover;
    vec3 groundLight;   float shadowStep;    // one texel, in the map's own coordinates
    vec3 fogColor;
    vec3 zenith;
    vec3 horizon;
    vec3 glow;
    vec3 cloudColor;
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

// Stands in for pow(x, n) with x in 0..1, at the price of one division.
float sharpen(float x, float n) { return x / (n - n * x + x); }

// From light to a displayed colour: straight in the shade, with a long shoulder for what the sun hits.
vec3 toneMap(vec3 light)
{
    vec3 shown = sqrt(light * inversesqrt(1.0 + light * light));
    return mix(vec3(luma(shown)), shown, saturation);
}

float fogAt(float metres)
{
    float depth = metres * fogPerMetre;
    depth *= 0.45 + 0.55 * depth;
    return depth / (1.0 + depth);
}

// Haze is brighter and warmer towards the sun.
vec3 hazeTowards(vec3 direction)
{
    return mix(fogColor, glow, 0.55 * sharpen(saturate(dot(direction, toSun)), 7.0));
}

vec3 skyTowards(vec3 direction)
{
    float up = saturate(direction.y);
    vec3 sky = mix(horizon, zenith, up * 1.32 / (up + 0.32));
    sky = mix(sky, glow, 0.62 * sharpen(saturate(dot(direction, toSun)), 22.0));
    return mix(hazeTowards(direction), sky, saturate(up * 9.0));
}

// One triangle that covers the whole target, drawn without a vertex buffer.
vec2 coveringCorner(int vertex) { return vec2(vertex == 1 ? 3.0 : -1.0, vertex == 2 ? 3.0 : -1.0); }
