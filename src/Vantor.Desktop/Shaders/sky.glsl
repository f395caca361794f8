// The gradient, the sun, high streaks, heaped clouds from the panorama, and perhaps a sea of cloud below.
// Over a sea it is drawn twice, cut at the horizon, so that no pixel pays for both halves.
#include "frame.glsl"

between vec3 vWay;

#ifdef VERTEX
uniform vec4 area;    // two opposite corners on the screen
uniform vec4 axes[3]; // the very last number is how far below the horizon the upper half reaches

void main()
{
    vec2 corner = vec2((gl_VertexID & 1) == 0 ? area.x : area.z, gl_VertexID < 2 ? area.y : area.w);
    vWay = axes[0].xyz * corner.x + axes[1].xyz * corner.y + axes[2].xyz;
#ifdef CLOUDSEA
    gl_ClipDistance[0] = -vWay.y;
#else
    gl_ClipDistance[0] = vWay.y + axes[2].w;
#endif
    gl_Position = vec4(corner, 0.9999999, 1.0);
}
#else
// The panorama's height as the sine of an angle, and its drift in turns a second.
const float TOP = 0.8, DRIFT = 0.00025;
const float BILLOW_TILE = 520.0, BILLOW_HEIGHT = 26.0;

vec3 withClouds(vec3 colour, vec3 way, float sunward)
{
    vec4 cloud = textureLod(mainMap, vec2(atan(way.x, way.z) / 6.2831853 + time * DRIFT, way.y / TOP), 0.0);
    vec2 slope = cloud.rg * 2.0 - 1.0;
    float aside = dot(normalize(way.zx + 1e-6) * vec2(1.0, -1.0), sun.xz);
    float light = dot(slope, vec2(aside, 0.75)) + (cloud.b - 0.35) * 0.6 + 0.02 - sunward * 0.14;
    vec3 tone = mix(cloudShade, cloudLight, smoothstep(-0.04, 0.1, light) * 0.55 + smoothstep(-0.6, 0.6, light) * 0.5);
    tone = mix(tone, sunGlow * 1.15, unit(sunward * 3.0 - 2.0) * (1.0 - smoothstep(0.5, 0.85, cloud.a)));
    float softness = max(pixel.x * 20.0, 0.045);
    return mix(colour, tone, smoothstep(0.5 - softness, 0.5 + softness, cloud.a) * smoothstep(-0.015, 0.13, way.y)
        * step(0.0, way.y) * 0.96);
}

#ifdef CLOUDSEA
vec3 withSea(vec3 colour, vec3 way)
{
    float down = max(-way.y, 0.002), range = max(-haze.z, 8.0) / down;
    vec2 at = (eye.xz + way.xz * range + time * 1.5) / BILLOW_TILE;
    // Steps back along the line of sight to where it meets the billows, so that they stand up and hide one another.
    vec2 back = -way.xz / (down + 0.1) * BILLOW_HEIGHT / BILLOW_TILE;
    float height = 0.5;
    for (int i = 0; i < 3; i++) height = mix(height, textureLod(detailMap, at + back * height, 2.0).b, 0.55);
    vec3 billow = textureLod(detailMap, at + back * height, log2(max(range * pixel.x / sqrt(down), 1.5))).rgb;
    float light = dot(billow.rg * 2.0 - 1.0, sun.xz * 0.9 + way.xz * 0.8) + (billow.b - 0.5) * 0.9;
    vec3 tone = mix(cloudShade, cloudLight, smoothstep(-0.15, 0.15, light) * 0.25 + smoothstep(-0.9, 0.7, light) * 0.8);
    return mix(colour, tone, 1.0 - hazeAt(range * 0.8));
}
#endif

void main()
{
    vec3 way = normalize(vWay);
    float sunward = dot(way, sun);
    vec3 colour = skyColour(way);

#ifndef CLOUDSEA
    vec2 high = way.xz / (abs(way.y) + 0.18);
    vec4 streaks = noise(mat2(0.8, 2.6, -0.5, 4.2) * high + time * 0.01);
    colour = mix(colour, cloudLight, smoothstep(0.25, 0.9, streaks.r * streaks.g) * unit(way.y * 3.0) * unit(haze.w * 0.8));
#endif

    float halo = 1.0 / (1.0 + (1.0 - sunward) * 70.0);
    colour = mix(colour, sunGlow * 1.12, halo * 0.8 * unit(way.y * 8.0)) + halo * halo * halo * 0.3
        + smoothstep(0.9991, 0.9993, sunward) * 0.6;
#ifdef CLOUDSEA
    colour = withSea(colour, way);
#else
    colour = withClouds(colour, way, sunward);
#endif
    // A little grain hides the steps of the gradient.
    result = vec4(developed(colour) + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}
#endif
