// How much of the sun reaches a point, from 0 to 1.
#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
const float SIDE = 1536.0, DEPTH = 2.0;

float sunshine(vec3 offset, vec3 normal)
{
    mat3 axes = mat3(sunRight.xyz, sunUp.xyz, -sun.xyz);
    vec3 point = offset * axes;
    vec3 near = abs(point - cascades[0].xyz) * cascades[0].w, middle = abs(point - cascades[1].xyz) * cascades[1].w;
    float square = max(max(near.x, near.y), near.z / DEPTH) < 0.99 ? 0.0 : max(max(middle.x, middle.y), middle.z / DEPTH) < 0.99 ? 1.0 : 2.0;
    vec4 cascade = square == 0.0 ? cascades[0] : square == 1.0 ? cascades[1] : cascades[2];

    // Lifted off its surface by a few texels, so that it does not shade itself.
    vec3 at = (point - cascade.xyz) * cascade.w + (normal * axes * 2.2 - vec3(0.0, 0.0, 1.0)) * (2.0 / SIDE);
    float beyond = unit(max(max(abs(at.x), abs(at.y)), abs(at.z) / DEPTH) * 10.0 - 9.0) * step(1.5, square);
    at = at * vec3(0.5 / 3.0, 0.5, 0.5 / DEPTH) + vec3((square + 0.5) / 3.0, 0.5, 0.5);
    const vec3 TEXEL = vec3(1.0 / 3.0, 1.0, 0.0) / SIDE;
#ifdef FINE
    float lit = (texture(shadowMap, at + TEXEL * vec3(0.9, 0.35, 0.0)) + texture(shadowMap, at - TEXEL * vec3(0.9, 0.35, 0.0))
        + texture(shadowMap, at + TEXEL * vec3(-0.35, 0.9, 0.0)) + texture(shadowMap, at - TEXEL * vec3(-0.35, 0.9, 0.0))) * 0.25;
#else
    float lit = (texture(shadowMap, at + TEXEL * 0.4) + texture(shadowMap, at - TEXEL * 0.4)) * 0.5;
#endif
    return max(lit, beyond);
}
#else
float sunshine(vec3 offset, vec3 normal)
{
    return 1.0;
}
#endif

// How much of the sky a figure or a car above a point hides from it, from 0 to 1.
#ifdef BLOBS
uniform sampler2D blobMap;

float underfoot(vec3 offset, vec3 normal)
{
    vec3 at = (offset - blobSquare.xyz) * blobSquare.w;
    vec2 spot = textureLod(blobMap, at.xz * 0.5 + 0.5, 0.0).rg;
    float below = (spot.g * 2.0 - 1.0 - at.y) / blobSquare.w;
    return spot.r * unit(below * 4.0) * unit(1.3 - below * 0.18) * unit(normal.y * 2.0) * unit(10.0 - max(abs(at.x), abs(at.z)) * 10.0);
}
#endif
