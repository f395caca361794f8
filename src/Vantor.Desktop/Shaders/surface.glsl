// The vertex stage of everything that is coloured, and the colour that its textures give.
#include "frame.glsl"
#include "mesh.glsl"

between vec3 vOffset;
between vec3 vNormal;
between vec4 vColour;
between vec2 vFinish;
#if defined(CITY) || defined(TEXTURED) || defined(MAPS)
between vec2 vUv;
#endif
#ifdef CITY
flat between vec2 vPattern;
#endif
#include "shadow.glsl"

#ifdef VERTEX
void main()
{
    vec3 normal = inNormal;
    vec3 offset = place(normal);
    vOffset = offset;
    vNormal = normal;
    vColour = inColour * inTint;
    vFinish = inFinish.xy;
#if defined(CITY) || defined(TEXTURED) || defined(MAPS)
    vUv = inUvVariant.xy;
#endif
#ifdef CITY
    vPattern = vec2(inFinish.z * 255.0 + 0.5, inUvVariant.z);
#endif
    gl_Position = viewProjection * vec4(offset, 1.0);
}
#else
uniform vec4 tiling, mapWeights;

vec4 paint()
{
    vec4 colour = vColour;
#ifdef TEXTURED
    vec4 texel = texture(mainMap, vUv * tiling.xy + tiling.zw);
    colour *= texel;
#ifndef GLASS
    if (texel.a < 0.5) discard;
#endif
#endif
#ifdef MAPS
    vec4 detail = texture(detailMap, vUv * tiling.xy + tiling.zw);
    colour.rgb = mix(colour.rgb, detail.rgb, detail.a * mapWeights.y);
#endif
    return colour;
}

vec3 emission()
{
#ifdef MAPS
    vec4 texel = texture(emissionMap, vUv * tiling.xy + tiling.zw);
    return texel.rgb * texel.a * mapWeights.x;
#else
    return vec3(0.0);
#endif
}
#endif
