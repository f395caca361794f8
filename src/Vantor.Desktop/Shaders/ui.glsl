// Flat triangles in pixels. With DOTS or SHINE the coordinates steer the pattern instead of a texture.
uniform vec4 screen; // width, height, pixels to a canvas unit
uniform vec4 shine;  // the band: a direction across the pixels, where it lies along that, and half its width

between vec2 vUv;
between vec4 vColour;
between vec2 vInside;     // from the middle of the shape, in pixels
flat between vec3 vShape; // half its size and the radius of its corners, in pixels
flat between vec3 vSweep; // where the sweep from the top ends, and whether it is narrow (0), wide (1) or whole (2)
flat between vec4 vCover; // see UiCover

#ifdef VERTEX
layout(location = 0) in vec4 inPositionUv;
layout(location = 1) in vec4 inColour;
layout(location = 2) in vec4 inInside;
layout(location = 3) in vec4 inCover;
layout(location = 4) in vec2 inRound;

void main()
{
    vUv = inPositionUv.zw;
    vColour = inColour;
    vInside = inInside.xy;
    vShape = vec3(inInside.zw, inRound.x);
    float sweep = radians(inRound.y);
    vSweep = vec3(sin(sweep), cos(sweep), inRound.y >= 360.0 ? 2.0 : inRound.y > 180.0 ? 1.0 : 0.0);
    vCover = inCover;
    gl_Position = vec4((inPositionUv.xy / screen.xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
#else
uniform sampler2D mainMap;
out vec4 result;

// How much of this pixel the shape covers, from how far outside its rounded box the pixel lies.
float cover()
{
    vec2 beyond = abs(vInside) - vShape.xy + vShape.z;
    float away = min(max(beyond.x, beyond.y), 0.0) + length(max(beyond, 0.0)) - vShape.z;
    return clamp((vCover.x - away) * vCover.y, 0.0, 1.0) * clamp((away - vCover.z) * vCover.w, 0.0, 1.0);
}

// Whether the pixel lies within the sweep, clockwise from the top: right of the top and left of the sweep's end, or either if wide.
float swept()
{
    float right = step(0.0, vInside.x), before = step(vInside.x * vSweep.y - vInside.y * vSweep.x, 0.0);
    return max(step(1.5, vSweep.z), mix(right * before, max(right, before), min(vSweep.z, 1.0)));
}

void main()
{
    float covered = cover();
    // Most of a layer's quad may lie beyond its shape; a software renderer skips the rest for each block of such pixels.
    if (covered <= 0.0) discard;
    result = vColour;
    result.a *= covered * swept();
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
