// What every shader knows about the picture. Colours are worked on as the screen shows them, which keeps the shade bright.
// The sun and the colours of the sky come before this as constants; see SkyMacros.
// Positions called `offset` are measured from the eye, so that they stay exact far from the origin.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    vec3 eye;
    float time;
    vec4 haze;           // 1 / haze distance, 1 / far plane, height of the cloud sea over the eye, cloud cover
    vec4 grade;          // weight of the colour, weight of its grey, lift
    vec4 pixel;          // size of a pixel, half width and half height of the picture, all at one unit ahead
    vec4 blobSquare;     // centre, and 1 / reach
    vec4 cascades[3];    // centres along the sun's axes: the first from the eye, the others from the first
    vec4 lampPlaces[4];  // offset, and 1 / range squared
    vec4 lampColours[4];
};

#define unit(x) clamp(x, 0.0, 1.0)

// The clear sky in a direction. Below the horizon it keeps the horizon's colour, so it serves for haze too.
vec3 skyColour(vec3 way)
{
    float sunward = unit(dot(way, sun) * 0.55 + 0.45);
    sunward *= sunward;
    float low = 1.0 - unit(way.y);
    float lower = low * low;
    lower *= lower;
    vec3 middle = mix(zenith, vec3(0.6, 0.85, 1.0), 0.62 + sunward * 0.3);
    vec3 high = mix(zenith, middle, unit(low * low + sunward * 0.25));
    return mix(high, mix(horizon, sunGlow, sunward), lower * mix(lower, 1.0, sunward));
}

float hazeAt(float range)
{
    float x = range * haze.x;
    x *= 0.4 + 0.6 * x;
    return max(x / (1.0 + x), unit(range * haze.y * 4.0 - 3.0));
}

#ifdef FRAGMENT
uniform sampler2D mainMap, emissionMap, detailMap, noiseMap;
out vec4 result;

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * vec3(0.1031, 0.1030, 0.0973));
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

// Four unrelated smooth noises, with one cell to the unit.
vec4 noise(vec2 p)
{
    return texture(noiseMap, p / 64.0);
}

// Veils a colour in the haze before it, found for every pixel: in a busy picture a software renderer waits on its vertex stage,
// where one value fewer to hand on saves more than the few sums here cost.
vec3 hazed(vec3 colour, vec3 offset)
{
    float range = length(offset);
    float amount = hazeAt(range);
    vec3 sky = skyColour(offset / max(range, 1e-6));
#ifdef CLOUDSEA
    colour = mix(colour, mix(cloudShade, cloudLight, 0.6), unit((haze.z - offset.y) / 25.0 + 1.0));
#endif
    // Thin haze is blue; only the thick takes the colour of the horizon.
    return mix(colour, mix(skyLight * 1.12, sky, unit(0.35 + amount)), amount);
}

// Grades a colour, and bends what is too bright toward white instead of clipping it.
vec3 developed(vec3 colour)
{
    vec3 over = max(colour - 0.86, 0.0);
    colour += over / (1.0 + over * 4.5) - over + (over.r + over.g + over.b) * 0.06;
#ifdef GRADED
    colour = colour * grade.x + dot(colour, vec3(0.3, 0.59, 0.11)) * grade.y + grade.z;
#endif
    return colour;
}
#endif
