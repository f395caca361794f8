// The drawn patterns of the city shading. Colours are as the screen shows them.
// `surface` arrives holding the vertex's own colour, gloss and glow.
void pattern(int kind, float variant, vec2 uv, vec3 position, vec3 normal, inout Surface surface)
{
}
