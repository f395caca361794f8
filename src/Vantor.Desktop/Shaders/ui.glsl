// Flat triangles in pixels. With DOTS or SHINE the coordinates steer the pattern instead of a texture.
uniform vec4 screen; // width, height, pixels to a canvas unit
uniform vec4 shine;  // the band: a direction across the pixels, where it lies along that, and half its width

between vec2 vUv;
between vec4 vColour;

#ifdef VERTEX
layout(location = 0) in vec4 inPositionUv;
layout(location = 1) in vec4 inColour;

void main()
{
    vUv = inPositionUv.zw;
    vColour = inColour;
    gl_Position = vec4((inPositionUv.xy / screen.xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
#else
uniform sampler2D mainMap;
out vec4 result;

void main()
{
    result = vColour;
#ifdef TEXTURED
    result *= texture(mainMap, vUv);
#endif
#ifdef DOTS
    // The radius comes in x, and the place on a slanted grid is measured from the screen's corner.
    float cell = 8.0 * screen.z;
    vec2 grid = vec2(gl_FragCoord.x + gl_FragCoord.y, gl_FragCoord.x - gl_FragCoord.y) * 0.7071 / cell;
    result.a *= clamp((vUv.x - length(fract(grid) - 0.5)) * cell + 0.3, 0.0, 1.0);
#endif
#ifdef SHINE
    float away = abs(dot(vec2(gl_FragCoord.x, screen.y - gl_FragCoord.y), shine.xy) - shine.z) / shine.w;
    result.rgb = mix(result.rgb, vec3(1.0), 0.75 * (1.0 - smoothstep(0.2, 1.0, away)));
#endif
}
#endif
