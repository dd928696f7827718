// The sky dome: directions without a place, at the far plane's depth.
VARYING vec3 paint;

#ifdef VERTEX
void main()
{
    gl_Position = worldToClip * vec4(position, 0.0);
    gl_Position.z = 0.0;
    paint = colour.rgb;
}

#else
void main()
{
    pixel = vec4(paint, 1.0);
}
#endif
