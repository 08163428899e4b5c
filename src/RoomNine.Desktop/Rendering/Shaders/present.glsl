// Copies the finished picture to the window; with FXAA it blurs along the edges that it finds on the way.

PASSED vec2 point;

#ifdef VERTEX

layout(location = 0) in vec3 position;

void main()
{
    point = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0);
}

#else

out vec4 pixel;

uniform sampler2D picture;
uniform vec2 texel;

vec3 at(vec2 offset)
{
    return textureLod(picture, point + offset * texel, 0.0).rgb;
}

float brightnessAt(float x, float y)
{
    return dot(at(vec2(x, y)), vec3(0.3, 0.55, 0.15));
}

void main()
{
#ifdef FXAA
    float falling = brightnessAt(-0.5, -0.5) - brightnessAt(0.5, 0.5);
    float rising = brightnessAt(-0.5, 0.5) - brightnessAt(0.5, -0.5);
    vec2 along = vec2(rising - falling, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.015), -4.0, 4.0) * 0.45;
    vec3 near = (at(along * 0.33) + at(along * -0.33)) * 0.5;
    vec3 far = (at(along) + at(-along)) * 0.5;

    // The far samples count only while they are on the same edge, or lettering would smear.
    float strayed = abs(dot(far - near, vec3(0.3, 0.55, 0.15)));
    pixel = vec4(strayed < 0.3 * (abs(falling) + abs(rising)) ? (near + far) * 0.5 : near, 1.0);
#else
    pixel = vec4(at(vec2(0.0)), 1.0);
#endif
}

#endif
