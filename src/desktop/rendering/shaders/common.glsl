// What every shader knows of the camera and the daylight. ViewUniforms.cs has the same fields in the same order.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;
    float shadowTexelMetres;
    vec3 toSun;
    float shadowTexel;
    vec3 sunColour;
    float hazeStart;
    vec3 skyLight;
    float hazePerMetre;
    vec3 groundLight;
    vec3 hazeColour;
    vec4 lightPlaces[MOST_LIGHTS]; // xyz, and one over the range squared
    vec4 lightColours[MOST_LIGHTS];
};

#ifdef VERTEX
#define VARYING out

// Not clamped here, so that it stays right across a triangle that reaches past either end.
float hazeAt(float distanceAhead)
{
    return (distanceAhead - hazeStart) * hazePerMetre;
}

#ifdef MESH
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 finish; // gloss, glow, first bone, second bone
layout(location = 4) in float secondWeight;

#ifdef SKINNED
uniform mat4 bones[MOST_BONES];

mat4 meshToWorld()
{
    ivec2 bone = ivec2(finish.zw * 255.0 + 0.5);
    return bones[bone.x] * (1.0 - secondWeight) + bones[bone.y] * secondWeight;
}
#else
uniform mat4 model;

mat4 meshToWorld()
{
    return model;
}
#endif
#endif

#else
#define VARYING in
out vec4 pixel;
#endif
