// The finished views, brought to the output: stretched smoothly where they were drawn smaller, and with the steps along
// their edges blended where the quality asks for it. One pass over the picture costs less than drawing it with several
// samples a pixel, which a software renderer pays for in every triangle.
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    // One triangle that covers the output, made from nothing but its corners' numbers.
    vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
    uv = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D picture;
uniform vec4 texel; // the size of one of the picture's pixels, in uv

#ifdef SMOOTH_EDGES
// Below this contrast, or this share of the brightest neighbour, a step is not worth blending.
const float FAINTEST = 0.05;
const float SHARE = 0.125;
// How far along an edge the blend may reach, in pixels.
const float REACH = 8.0;

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.299, 0.587, 0.114));
}

vec3 pixelAt(ivec2 place, ivec2 last)
{
    return texelFetch(picture, clamp(place, ivec2(0), last), 0).rgb;
}

vec3 at(vec2 offset)
{
    return texture(picture, uv + offset * texel.xy).rgb;
}

void main()
{
    vec3 middle = texture(picture, uv).rgb;
    // The corners are read exactly, which costs a quarter of a smooth read and finds the same edges.
    ivec2 here = ivec2(uv / texel.xy), last = textureSize(picture, 0) - 1;
    float nw = brightness(pixelAt(here + ivec2(-1, -1), last)), ne = brightness(pixelAt(here + ivec2(1, -1), last));
    float sw = brightness(pixelAt(here + ivec2(-1, 1), last)), se = brightness(pixelAt(here + ivec2(1, 1), last));
    float m = brightness(middle);
    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float brightest = max(m, max(max(nw, ne), max(sw, se)));
    if (brightest - darkest < max(FAINTEST, brightest * SHARE))
    {
        pixel = vec4(middle, 1.0);
        return;
    }

    // Across the edge is where brightness changes most; blend along it.
    vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
    float damping = max((nw + ne + sw + se) * 0.25 * 0.125, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -REACH, REACH);
    vec3 near = 0.5 * (at(along * (1.0 / 3.0 - 0.5)) + at(along * (2.0 / 3.0 - 0.5)));
    vec3 far = 0.5 * near + 0.25 * (at(along * -0.5) + at(along * 0.5));
    // A blend that leaves the neighbourhood's range has crossed into another edge.
    float b = brightness(far);
    pixel = vec4(b < darkest || b > brightest ? near : far, 1.0);
}
#else
void main()
{
    pixel = vec4(texture(picture, uv).rgb, 1.0);
}
#endif
#endif
