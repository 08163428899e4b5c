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

#ifdef FXAA
// Software OpenGL reads a texel unfiltered in about a quarter of the time that it takes to filter one, so the
// neighbours that the edge search needs are read once, as they are, and filtered here by hand.
vec3 texelAt(int x, int y)
{
    ivec2 place = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1);
    return texelFetch(picture, place, 0).rgb;
}

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.55, 0.15));
}

// What filtering would give between the middle texel, its neighbours on the x and y side of it, and the corner.
vec3 between(vec3 middle, vec3 xSide, vec3 ySide, vec3 corner, vec2 share)
{
    return mix(mix(middle, xSide, share.x), mix(ySide, corner, share.x), share.y);
}
#endif

void main()
{
#ifdef FXAA
    vec3 m = texelAt(0, 0), w = texelAt(-1, 0), e = texelAt(1, 0), s = texelAt(0, -1), n = texelAt(0, 1);
    vec3 sw = texelAt(-1, -1), se = texelAt(1, -1), nw = texelAt(-1, 1), ne = texelAt(1, 1);

    // The four squares of four texels that meet in this one, as filtering halfway to each corner would see them.
    float falling = brightness(sw + s + w - e - n - ne) * 0.25;
    float rising = brightness(nw + n + w - e - s - se) * 0.25;
    vec2 along = vec2(rising - falling, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.015), -4.0, 4.0) * 0.45;

    // A third of the way along the edge stays among the neighbours already read, on opposite sides of the middle.
    vec2 third = along * 0.33;
    bool right = third.x >= 0.0, up = third.y >= 0.0;
    vec3 ahead = between(m, right ? e : w, up ? n : s, right ? (up ? ne : se) : (up ? nw : sw), abs(third));
    vec3 behind = between(m, right ? w : e, up ? s : n, right ? (up ? sw : nw) : (up ? se : ne), abs(third));
    vec3 near = (ahead + behind) * 0.5;
    vec3 far = (at(along) + at(-along)) * 0.5;

    // The far samples count only while they are on the same edge, or lettering would smear.
    float strayed = abs(brightness(far - near));
    pixel = vec4(strayed < 0.3 * (abs(falling) + abs(rising)) ? (near + far) * 0.5 : near, 1.0);
#else
    pixel = vec4(at(vec2(0.0)), 1.0);
#endif
}

#endif
