// Widgets, in the window's pixels.
VARYING vec2 uv;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 colour;
uniform vec4 window;

void main()
{
    gl_Position = vec4(position / window.xy * vec2(2.0, -2.0) + vec2(-1.0, 1.0), 0.0, 1.0);
    uv = place;
    paint = colour;
}

#else
uniform sampler2D picture;

void main()
{
#ifdef TEXTURED
    pixel = paint * texture(picture, uv);
#else
    pixel = paint;
#endif
}
#endif
