// Billboards and ribbons, premultiplied so that smoke and fire share one draw.
VARYING vec4 paint;
VARYING vec4 shape; // offset from the middle, hardness, cover

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 offset;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 finish;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    paint = vec4(colour.rgb, colour.a * clamp(1.0 - hazeAt(gl_Position.w), 0.0, 1.0));
    shape = vec4(offset, min(finish.x, 0.95), finish.y);
}

#else
void main()
{
    pixel = vec4(paint.rgb, shape.w) * paint.a * (1.0 - smoothstep(shape.z, 1.0, length(shape.xy)));
}
#endif
