// The shadows of moving things, on level ground: a mesh laid flat along the sun's rays (CAST), or a soft patch.
VARYING vec3 underfoot;
VARYING float strength;
VARYING vec2 fromMiddle;

#ifdef VERTEX
uniform mat4 flattening;

const float FOOTING = 0.6;

void main()
{
    vec3 at = (flattening * (meshToWorld() * vec4(position, 1.0))).xyz;
    gl_Position = worldToClip * vec4(at, 1.0);
    underfoot = (worldToShadow * vec4(at.x, at.y - FOOTING, at.z, 1.0)).xyz;
    strength = 0.42 * clamp(1.0 - hazeAt(gl_Position.w), 0.0, 1.0);
    fromMiddle = position.xz;
}

#else
uniform sampler2DShadow shadowMap;

void main()
{
    // Where the sun reaches below this level and meets scenery further down, the shadow would hang off a roof's edge.
    if (texture(shadowMap, underfoot) - texture(shadowMap, vec3(underfoot.xy, 1.0)) > 0.5)
        discard;
#ifdef CAST
    pixel = vec4(0.0, 0.06, 0.19, 1.0);
#else
    pixel = vec4(0.0, 0.0, 0.0, strength * (1.0 - smoothstep(0.28, 1.0, length(fromMiddle))));
#endif
}
#endif
