// Every mesh of the scene. All light is worked out per vertex, once in the sun and once in the shade, so that
// the pixel stage only has to choose between the two: that is what keeps software OpenGL playable.
// DEPTH draws into the shadow map and HULL draws an outline; SKINNED, PICTURE and SHADOW_TAPS add what they say.

#if !defined(DEPTH) && !defined(HULL)
#define LIT
PASSED vec4 shaded;
#endif
#ifdef SHADOW_TAPS
PASSED vec3 sunlit;
PASSED vec3 shadowPoint;
#endif
#ifdef PICTURE
PASSED vec2 picturePoint;
PASSED vec4 haze;
#endif

uniform vec4 tint;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 baked;
layout(location = 4) in vec4 surfaceAndBone;
layout(location = 5) in vec2 uv;

const int Glass = 1, Window = 2, Emissive = 3, Neon = 4, Foliage = 5;
const float BrightestLamp = 4.0;

uniform mat4 worldToClip;
uniform vec3 eye;

// Three rows for each transform: one for a rigid mesh, else one for each bone.
#ifdef SKINNED
uniform vec4 transforms[192];
#else
uniform vec4 transforms[3];
#endif

#ifdef HULL
uniform vec2 lineWidth;
#endif

#ifdef LIT
uniform mat4 worldToShadow;
uniform float shadowTexel;
uniform vec3 sunDirection, sunLight, skyLight, groundLight, horizon, windowGlow, fillLight;
uniform float lamps, lampStrength, unlit;
uniform int lightCount, zoneCount;
uniform vec4 lights[8]; // position and range, colour
uniform vec4 zones[12]; // centre, half size, colour

// Straight up to the knee, so that colours stay as they were picked, then rolling off towards white.
vec3 toScreen(vec3 light)
{
    const float Knee = 0.55;
    vec3 over = max(light - Knee, 0.0) / (1.0 - Knee);
    return sqrt(min(light, Knee) + (1.0 - Knee) * (1.0 - exp(-over)));
}

bool inZone(int zone, vec3 point)
{
    return all(lessThan(abs(point - zones[zone * 3].xyz), zones[zone * 3 + 1].xyz + 0.03));
}

vec3 pointLight(vec3 point, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 way = lights[i * 2].xyz - point;
        float span = length(way) + 0.001;
        float reach = max(1.0 - span / lights[i * 2].w, 0.0);
        sum += lights[i * 2 + 1].rgb * reach * reach * max(dot(facing, way) / span * 0.7 + 0.3, 0.0);
    }
    return sum;
}

void light(vec3 point, vec3 facing)
{
    int surface = int(surfaceAndBone.x + 0.5);
    vec3 plain = color.rgb * tint.rgb;
    vec3 albedo = plain * plain;
    float open = 1.0 - baked.a;
    float towardsSun = dot(facing, sunDirection);

    vec3 direct = sunLight * (surface == Foliage ? max(towardsSun * 0.6 + 0.35, 0.0) : max(towardsSun, 0.0));
    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.4 + 0.6) * mix(0.3, 1.0, open);

    // What is turned from the sun looks at sunlit walls, and gets some of their light back.
    ambient += sunLight * open * 0.075 * max(0.3 - facing.x * 0.3 + facing.z * 0.7, 0.0);
    ambient += sunLight * (surface == Foliage ? 0.08 : 0.0) + fillLight;
    ambient += baked.rgb * baked.rgb * BrightestLamp * lampStrength;
    float outdoors = 1.0;
    for (int i = 0; i < zoneCount; i++)
    {
        if (inZone(i, point) || inZone(i, point + facing * 0.16))
        {
            // No two sides of a box get the same share, or a room would look flat.
            float share = 1.1 + dot(facing, vec3(0.12, 0.2, -0.19));
            ambient = zones[i * 3 + 2].rgb * share * mix(vec3(0.4, 0.31, 0.27), vec3(1.0), open);
            direct = vec3(0.0);
            outdoors = 0.0;
        }
    }

    vec3 fromEye = point - eye;
    float span = length(fromEye);
    vec3 base = albedo * (ambient + pointLight(point, facing));
    direct *= albedo;
    if (surface == Glass || surface == Window)
    {
        float grazing = 1.0 - abs(dot(facing, fromEye)) / span;
        base = mix(base, horizon * horizon * 0.7, (0.1 + 0.35 * grazing * grazing) * outdoors);
        direct *= 0.5;
    }
    if (surface == Window)
    {
        float brightness = dot(plain, vec3(0.33));
        float glowing = max(windowGlow.r, max(windowGlow.g, windowGlow.b));
        base = base * (1.0 - 0.95 * glowing) + windowGlow * (0.45 + 1.3 * brightness * brightness);
    }

    float shining = max(unlit, surface == Emissive ? 1.0 : surface == Neon ? lamps : 0.0);
    float fog = (1.0 - exp(-max(span - 18.0, 0.0) * 0.0052)) * (1.0 - 0.7 * shining);
    vec3 inShade = mix(toScreen(base), plain, shining);
    vec3 inSun = mix(toScreen(base + direct), plain, shining);
#ifdef PICTURE
    picturePoint = uv;
    haze = vec4(horizon, fog);
#else
    inShade = mix(inShade, horizon, fog);
    inSun = mix(inSun, horizon, fog);
#endif
#ifdef SHADOW_TAPS
    shaded = vec4(inShade, color.a * tint.a);
    sunlit = inSun;
    vec3 lifted = point + (facing * 1.6 + sunDirection * 1.2) * shadowTexel;
    shadowPoint = (worldToShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#else
    shaded = vec4(inSun, color.a * tint.a);
#endif
}
#endif

void main()
{
#ifdef SKINNED
    int row = int(surfaceAndBone.y + 0.5) * 3;
#else
    const int row = 0;
#endif
    mat3x4 toWorld = mat3x4(transforms[row], transforms[row + 1], transforms[row + 2]);
    vec3 point = vec4(position, 1.0) * toWorld;
    vec3 facing = normalize(vec4(normal.xyz, 0.0) * toWorld + vec3(0.0, 1e-9, 0.0));
#ifdef HULL
    // Sliding towards the eye changes nothing on screen, but lets a door's line show over its frame.
    point = mix(point, eye, min(0.12 / distance(point, eye), 0.3));
#endif
    gl_Position = worldToClip * vec4(point, 1.0);
#ifdef HULL
    vec4 ahead = worldToClip * vec4(facing, 0.0);
    vec2 outwards = (ahead.xy * gl_Position.w - gl_Position.xy * ahead.w) / lineWidth;
    gl_Position.xy += outwards / (length(outwards) + 1e-6) * lineWidth * max(gl_Position.w, 0.0);
#endif
#ifdef LIT
    light(point, facing);
#endif
}

#else

out vec4 pixel;

#ifdef PICTURE
uniform sampler2D picture;
#endif

#ifdef SHADOW_TAPS
uniform sampler2DShadow shadowMap;

float sunShare()
{
#if SHADOW_TAPS == 1
    float share = texture(shadowMap, shadowPoint);
#else
    float share = 0.25 * (textureOffset(shadowMap, shadowPoint, ivec2(-1, 0))
        + textureOffset(shadowMap, shadowPoint, ivec2(1, 0))
        + textureOffset(shadowMap, shadowPoint, ivec2(0, -1))
        + textureOffset(shadowMap, shadowPoint, ivec2(0, 1)));
#endif
    vec3 fromCentre = abs(shadowPoint - 0.5);
    return max(share, clamp((max(fromCentre.x, max(fromCentre.y, fromCentre.z)) - 0.48) * 50.0, 0.0, 1.0));
}
#endif

void main()
{
#ifdef LIT
    vec4 result = shaded;
#ifdef SHADOW_TAPS
    result.rgb = mix(shaded.rgb, sunlit, sunShare());
#endif
#ifdef PICTURE
    vec4 texel = texture(picture, picturePoint, -0.5);
    if (texel.a < 0.02)
    {
        discard;
    }
    result = vec4(mix(result.rgb * texel.rgb, haze.rgb, haze.a), result.a * texel.a);
#endif
    pixel = result;
#else
    pixel = tint;
#endif
}

#endif
