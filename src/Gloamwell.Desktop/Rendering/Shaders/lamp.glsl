// What one lamp gives a point, for a pixel or for the corner of a triangle.
// Three rows for each lamp, of words that hold two numbers each, since every word is dear to fetch: see Lamp.Write.
uniform ivec4 uLamps[LIT * 3];

const float WHOLE = 2147483648.0;
const float PLACE_SCALE = WHOLE / 128.0;
const float BOX_SCALE = WHOLE / 512.0;
const float CONE_SCALE = WHOLE / 256.0;

vec2 fractions(int word) { return vec2(word, word << 16); }
vec2 shortFloats(int word) { return intBitsToFloat(ivec2(word, word << 16)); }

// Takes the first lamp out of a set, and gives its number; a negative one if there was none.
int takeFirst(inout uvec4 set)
{
    bool front = (set.x | set.y) != 0u;
    uvec2 pair = front ? set.xy : set.zw;
    bool even = pair.x != 0u;
    uint word = even ? pair.x : pair.y;
    uint bit = word & (0u - word);
    pair = even ? uvec2(bit, 0u) : uvec2(0u, bit);
    set ^= front ? uvec4(pair, 0u, 0u) : uvec4(0u, 0u, pair);
    return (floatBitsToInt(abs(float(int(bit)))) >> 23) - 127 + (front ? 0 : 64) + (even ? 0 : 32);
}

struct Surface
{
    vec3 place;
    vec3 normal;
    vec3 toEye;
    vec3 wrap;
    vec3 diffuse;
    vec3 specular;
};

// The light of one lamp on a point before any shadow, as it falls on the diffuse and on the glossy part.
void lampLight(Surface s, int row, float sharpness, out vec3 diffuse, out vec3 specular)
{
    ivec4 first = uLamps[row];
    ivec2 second = uLamps[row + 1].xy;
    vec4 place = vec4(fractions(first.x), fractions(first.y)); // w is 0 for a sun
    vec4 cone = vec4(fractions(first.z), fractions(first.w));
    vec4 color = vec4(shortFloats(second.x), shortFloats(second.y)); // and 1 / range

    vec3 toLight = place.xyz - s.place * min(place.w, PLACE_SCALE);
    float squared = dot(toLight, toLight) + 1.0;
    float inverse = inversesqrt(squared);
    toLight *= inverse;

    float window = 1.0 - squared * inverse * color.w;
#ifdef WALLED
    vec2 x = fractions(uLamps[row + 1].z), y = fractions(uLamps[row + 1].w), z = fractions(uLamps[row + 2].x);
    vec3 inside = vec3(x.y, y.y, z.y) - abs(s.place * BOX_SCALE - vec3(x.x, y.x, z.x));
    window = min(window, min(inside.x, min(inside.y, inside.z)) * (16.0 / BOX_SCALE));
#endif
    window = max(window, 0.0);
    float beam = clamp((dot(toLight, cone.xyz) + cone.w) / CONE_SCALE, 0.0, 1.0);
    float facing = dot(s.normal, toLight);

    // Half of the angle to the light, without normalising the half vector.
    float towards = facing + dot(s.normal, s.toEye);
    float span = 2.0001 + 2.0 * dot(toLight, s.toEye);
    float lobe = span / (span + sharpness * max(span - towards * towards, 0.0));

    vec3 arriving = color.rgb * (window * window * beam * beam * (3.0 - 2.0 * beam));
    diffuse = arriving * max(facing + s.wrap, 0.0);
    specular = arriving * (clamp(facing * 2.0, 0.0, 1.0) * lobe * lobe);
}
