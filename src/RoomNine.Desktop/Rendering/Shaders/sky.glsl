// The dome, or with CLOUDS the clouds. Both are centred on the eye and coloured per vertex.

PASSED vec3 shade;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;

uniform mat4 skyToClip;
uniform vec3 zenith, horizon, sunHaze, sunDirection, cloudLit, cloudShade;
uniform float drift;

vec3 skyTowards(vec3 way)
{
    float height = max(way.y, 0.0);
    vec3 sky = mix(horizon, zenith, 1.0 - exp(-height * 4.5));
    float nearSun = dot(way, sunDirection) * 0.5 + 0.5;
    return sky + sunHaze * (pow(nearSun, 4.0) * exp(-height * 3.0) * 0.7 + pow(nearSun, 60.0) * 0.5);
}

void main()
{
#ifdef CLOUDS
    mat3 turn = mat3(cos(drift), 0.0, sin(drift), 0.0, 1.0, 0.0, -sin(drift), 0.0, cos(drift));
    vec3 point = turn * position;
    vec3 facing = turn * normal.xyz;
    vec3 way = normalize(point);
    float lit = clamp(0.68 + facing.y * 0.5 + dot(facing, sunDirection) * 0.2, 0.0, 1.0);
    shade = mix(mix(cloudShade, cloudLit, lit), skyTowards(way), 0.6 * exp(-way.y * 9.0));
    gl_Position = skyToClip * vec4(point, 1.0);
#else
    shade = skyTowards(normalize(position));
    gl_Position = (skyToClip * vec4(position, 1.0)).xyww;
    gl_Position.z *= 0.9999999;
#endif
}

#else

out vec4 pixel;

void main()
{
    pixel = vec4(shade, 1.0);
}

#endif
