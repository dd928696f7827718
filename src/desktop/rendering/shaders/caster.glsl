// Fixed scenery as the sun sees it, depth only.
#ifdef VERTEX
uniform mat4 worldToMap;

void main()
{
    gl_Position = worldToMap * (meshToWorld() * vec4(position, 1.0));
}

#else
void main() { }
#endif
