// Two soft tones, warm in the sun and cool in the shade, with gloss and, on figures, a rim of light.
#include "surface.glsl"

#ifdef FRAGMENT
struct Surface
{
    vec3 albedo;
    float gloss;
    float glow;
};

#ifdef CITY
// The renderer sorts triangles by their pattern. What is constant here is left out of the shader.
#if defined(SHOPS)
#define KIND SHOP
#elif defined(ROADS)
#define KIND ROAD
#else
#define KIND int(vPattern.x)
#endif
#include "patterns.glsl"
#endif

vec3 lamplight(vec3 normal)
{
    vec3 total = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < 4; i++)
    {
        vec3 toward = lampPlaces[i].xyz - vOffset;
        float squared = dot(toward, toward) + 1e-4, strength = unit(1.0 - squared * lampPlaces[i].w);
        total += lampColours[i].rgb * strength * strength * unit(dot(normal, toward) * inversesqrt(squared) * 0.7 + 0.3);
    }
#endif
    return total;
}

void main()
{
    vec4 base = paint();
    vec3 normal = normalize(vNormal);
#ifdef TWOSIDED
    if (!gl_FrontFacing) normal = -normal;
#endif
    Surface surface = Surface(base.rgb, vFinish.x, vFinish.y);
#ifdef CITY
    pattern(KIND, vPattern.y, vUv, eye + vOffset, normal, surface);
#endif

    float range = length(vOffset);
    vec3 way = vOffset / range;
    float facing = dot(normal, sun), edge = 1.0 - unit(-dot(normal, way));
    // Some sun is left in a cast shadow, so that things keep their form there; figures keep most.
#ifdef FIGURE
    float sunny = sunshine(normal), lit = smoothstep(0.0, 0.14, facing) * mix(0.6, 1.0, sunny);
    vec3 shade = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.08 - 0.16 * edge);
#else
    float sunny = sunshine(normal), lit = smoothstep(0.0, 0.25, facing) * mix(0.1, 1.0, sunny);
    // Walls that face different ways differ in the shade too.
    vec3 shade = mix(groundLight, skyLight, normal.y * 0.35 + 0.65) * (0.97 + dot(normal.xz, vec2(0.07, -0.04)));
#endif
#if defined(BLOBS) && defined(SHADOWS)
    float blob = underfoot(normal);
    lit *= 1.0 - blob * 0.3;
    shade *= 1.0 - blob * vec3(0.44, 0.41, 0.3);
#elif defined(BLOBS)
    float blob = underfoot(normal);
    lit *= 1.0 - blob;
    shade *= 1.0 - blob * 0.25;
#endif
    vec3 light = mix(shade, sunlight * (0.99 + 0.18 * facing), lit) + lamplight(normal);
    vec3 colour = surface.albedo * light;

    // Masonry and roads are matt.
#if !defined(CITY) || defined(FRONTS) || defined(SHOPS)
    vec3 bounce = reflect(way, normal);
    vec3 mirrored = mix(groundLight * 0.55, skyColour(bounce), unit(bounce.y * 4.0 + 0.9));
    float sheen = surface.gloss * surface.gloss * (0.16 + 0.5 * edge * edge * edge);
    float glint = unit((dot(bounce, sun) - 1.0) / mix(0.3, 0.05, surface.gloss) + 1.0);
    glint = (glint * glint * 0.25 + smoothstep(0.6, 0.75, glint) * 0.45 * surface.gloss) * surface.gloss * lit * mix(0.4, 1.0, sunny);
    colour = mix(colour, mirrored, sheen) + sunlight * glint;
#endif
#ifdef FIGURE
    float rim = smoothstep(0.6, 0.72, edge) * unit(0.45 + facing * 0.6 + normal.y * 0.2) * (1.0 - 0.6 * surface.gloss);
    colour += (surface.albedo * 0.45 + 0.12) * mix(skyLight, sunlight, lit) * rim;
#endif
    colour = mix(colour, surface.albedo * 1.15, surface.glow) + emission();
    colour = developed(hazed(colour, vOffset));
#ifdef GLASS
    float alpha = unit(base.a + (sheen + glint) * unit(base.a * 8.0));
    result = vec4(colour * alpha, alpha);
#else
    result = vec4(colour, 1.0);
#endif
}
#endif
