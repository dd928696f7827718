// Meshes in their own colours: solid, translucent or additive. The result is premultiplied by its alpha.
VARYING vec4 paint;
VARYING float haze;

#ifdef VERTEX
uniform vec4 tint;

void main()
{
    gl_Position = worldToClip * (meshToWorld() * vec4(position, 1.0));
    paint = colour * tint;
    haze = hazeAt(gl_Position.w);
}

#else
void main()
{
    float hidden = clamp(haze, 0.0, 1.0);
#if defined(ADDITIVE)
    pixel = vec4(paint.rgb * paint.a * (1.0 - hidden), 0.0);
#elif defined(TRANSLUCENT)
    pixel = vec4(mix(paint.rgb, hazeColour, hidden), 1.0) * paint.a;
#else
    pixel = vec4(mix(paint.rgb, hazeColour, hidden), 1.0);
#endif
}
#endif
