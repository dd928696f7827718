// Solid surfaces. Each corner is lit twice, in sun and in shade, and a pixel only chooses between the two: faces are
// flat or small, and on a software renderer pixels are the cost. Colours are squared to add as light does.
VARYING vec3 inShade;
VARYING vec3 inSun;
VARYING vec4 shadowPlaceAndHaze;
#ifdef LIGHTS
VARYING vec3 place;
VARYING vec3 facing;
VARYING vec3 paint;
#endif

uniform sampler2DShadow shadowMap;

#ifdef VERTEX
uniform vec4 tint;

// With this much sun, a sunlit roof under the usual sky shows its paint as it was mixed.
const float SUN_STRENGTH = 0.92;

#ifdef SOFT_SHADOWS
const float LIFT_TEXELS = 1.2;
#else
// High enough to lose the shadows of sills and cornices, which would be speckle with a hard edge.
const float LIFT_TEXELS = 2.6;
#endif

void main()
{
    mat4 toWorld = meshToWorld();
    vec3 at = (toWorld * vec4(position, 1.0)).xyz;
    mat3 axes = mat3(toWorld);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 n = normalize(axes * (normal / scaleSquared));
    vec3 toEye = normalize(eye - at);
    vec3 base = colour.rgb * tint.rgb;
    float gloss = finish.x, glow = finish.y, sunward = dot(n, toSun);

    // Shaded walls differ by their heading, or a building's corners would vanish on its dark side.
    vec3 ambient = mix(groundLight, skyLight, 0.6 + 0.4 * n.y) * (1.0 + 0.07 * n.x + 0.04 * n.z + 0.05 * sunward);
    vec3 sun = sunColour * sunColour * SUN_STRENGTH * max(sunward, 0.0);

    float glance = 1.0 - max(dot(n, toEye), 0.0);
    vec3 mirrored = reflect(-toEye, n);
    vec3 around = mix(groundLight * 0.5, mix(hazeColour, skyLight, mirrored.y), smoothstep(-0.35, 0.15, mirrored.y));
    vec3 sheen = around * around * gloss * (0.04 + 0.3 * glance * glance * glance);
    float spot = max(1.0 - (1.0 - dot(mirrored, toSun)) * (1.0 + 3.0 * gloss), 0.0);
    float highlight = gloss * 0.6 * spot * spot * spot * spot;

    vec3 shade = base * base * ambient * ambient + sheen;
    inShade = mix(sqrt(shade), base, glow);
    inSun = mix(sqrt(shade + sun * (base * base + highlight)), base, glow);

    gl_Position = worldToClip * vec4(at, 1.0);
    // Looking up the shadow map from just off the surface keeps it from shadowing itself.
    vec3 lifted = at + n * shadowTexelMetres * LIFT_TEXELS;
    shadowPlaceAndHaze = vec4((worldToShadow * vec4(lifted, 1.0)).xyz, hazeAt(gl_Position.w));
#ifdef CORNER_SHADOWS
    // What is held before the eye has faces finer than the map's texels.
    inSun = mix(inShade, inSun, textureLod(shadowMap, shadowPlaceAndHaze.xyz, 0.0));
#endif
#ifdef LIGHTS
    place = at;
    facing = n;
    paint = base;
#endif
}

#else
float sunlight(vec3 at)
{
#if defined(CORNER_SHADOWS)
    return 1.0;
#elif defined(SOFT_SHADOWS)
    vec3 a = vec3(0.7, 0.2, 0.0) * shadowTexel, b = vec3(-0.52, 0.5, 0.0) * shadowTexel;
    float sum = texture(shadowMap, at + a) + texture(shadowMap, at + b) + texture(shadowMap, at - a - b);
    return smoothstep(0.0, 3.0, sum);
#else
    return texture(shadowMap, at);
#endif
}

void main()
{
    vec3 lit = mix(inShade, inSun, sunlight(shadowPlaceAndHaze.xyz));
    vec3 shaded = inShade;
#ifdef LIGHTS
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < MOST_LIGHTS; i++)
    {
        vec3 toLight = lightPlaces[i].xyz - place;
        float distanceSquared = dot(toLight, toLight) + 1e-4;
        float reach = max(1.0 - distanceSquared * lightPlaces[i].w, 0.0);
        float toward = max(dot(facing, toLight) * inversesqrt(distanceSquared) * 0.8 + 0.2, 0.0);
        lamps += lightColours[i].rgb * (reach * reach * toward);
    }
    lamps *= paint * paint;
    lit = sqrt(lit * lit + lamps);
    shaded = sqrt(shaded * shaded + lamps);
#endif
    float haze = clamp(shadowPlaceAndHaze.w, 0.0, 1.0);
    lit = mix(lit, hazeColour, haze);
#ifdef CORNER_SHADOWS
    pixel = vec4(lit, 1.0);
#else
    // Alpha records how dark this pixel would be without the sun, for the shadows of moving things.
    pixel = vec4(lit, mix(shaded.r, hazeColour.r, haze) / max(lit.r, 0.004));
#endif
}
#endif
