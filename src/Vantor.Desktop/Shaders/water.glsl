// Ripples that mirror the sky, with drawn crests, glitter under the sun, and foam where the vertex alpha falls.
#include "surface.glsl"

#ifdef FRAGMENT
void main()
{
    float range = length(vOffset);
    vec3 way = vOffset / range;
    vec2 at = eye.xz + vOffset.xz;
    vec4 swell = noise(at * vec2(0.05, 0.11) + time * vec2(0.06, 0.14)) - 0.5;
    vec4 ripple = noise(mat2(0.55, 0.3, -0.45, 0.95) * at + swell.zw * 2.0 - time * vec2(0.32, 0.5)) - 0.5;
    vec3 normal = normalize(vNormal + vec3(swell.x + ripple.x, 0.0, swell.y + ripple.y) * 0.2);
    float lit = sunshine(vNormal);

    float height = swell.z * 0.6 + ripple.z * 0.55;
    vec3 colour = vColour.rgb * (0.95 + swell.w * 0.16 + smoothstep(0.08, 0.12, height) * 0.1) * mix(skyLight * 1.1, vec3(1.05), lit);
    vec3 bounce = reflect(way, normal);
    bounce.y = abs(bounce.y) + 0.05;
    float edge = 1.0 - unit(-dot(normal, way));
    edge *= edge;
    colour = mix(colour, skyColour(bounce), 0.06 + 0.55 * edge * edge);

    float shore = 1.0 - vColour.a;
    float foam = max(smoothstep(0.38, 0.41, height) * 0.55,
        smoothstep(0.5, 0.56, shore + (height + 0.12 * sin(time * 1.3 + shore * 9.0)) * unit(shore * 4.0)));
    colour = mix(colour, mix(skyLight * 1.2, cloudLight, lit), foam);
    float sunward = dot(bounce, sun);
    float path = unit(sunward * 5.0 - 4.0);
    colour += sunlight * lit * (path * path * 0.3 + smoothstep(0.1, 0.14, ripple.w - (1.0 - sunward) * 9.0) * 0.75);
    result = vec4(developed(hazed(colour, vOffset)), 1.0);
}
#endif
