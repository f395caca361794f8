// Copies the picture. When FINE, it finds the run of each edge from the brightness around a pixel, and blurs along it.
between vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D mainMap;
uniform vec4 texel;
out vec4 result;

vec3 at(vec2 pixels)
{
    return textureLod(mainMap, vUv + pixels * texel.xy, 0.0).rgb;
}

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.59, 0.11));
}

void main()
{
#ifdef FINE
    vec4 corners = vec4(brightness(at(vec2(-0.5))), brightness(at(vec2(0.5, -0.5))), brightness(at(vec2(-0.5, 0.5))),
        brightness(at(vec2(0.5))));
    float least = min(min(corners.x, corners.y), min(corners.z, corners.w));
    float most = max(max(corners.x, corners.y), max(corners.z, corners.w));
    vec2 run = vec2(corners.z + corners.w - corners.x - corners.y, corners.x + corners.z - corners.y - corners.w);
    run = clamp(run / (min(abs(run.x), abs(run.y)) + 0.02), -5.0, 5.0);
    vec3 narrow = (at(run / 6.0) + at(-run / 6.0)) * 0.5;
    vec3 wide = narrow * 0.5 + (at(run * 0.5) + at(-run * 0.5)) * 0.25;
    float found = brightness(wide);
    result = vec4(found < least || found > most ? narrow : wide, 1.0);
#else
    result = texture(mainMap, vUv);
#endif
}
#endif
