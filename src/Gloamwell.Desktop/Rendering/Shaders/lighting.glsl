// Five rows for each light: position and 1 / range; colour and the cone's offset; the cone's scaled axis; and the centre
// and half size of the box that holds it in.
uniform vec4 uLights[LIGHTS * 5];

#ifdef SHADOW_TAPS
uniform sampler2DShadow uShadowMap;
uniform mat4 uShadowMatrix;
uniform vec4 uShadow; // the blur's radius, the bias for each unit of w

// How much of the first light arrives.
float unshadowed(vec3 normal)
{
    float depth = (uShadowMatrix * vec4(vPosition, 1.0)).w;
    vec4 place = uShadowMatrix * vec4(vPosition + normal * (uShadow.y * depth), 1.0);
    vec3 at = place.xyz / max(place.w, 1e-4);

    // The taps turn from pixel to pixel, which trades steps in the penumbra for a grain.
    float turn = dither(gl_FragCoord.xy) * 2.0 - 1.0;
    vec2 arm = vec2(turn, sqrt(1.0 - turn * turn)) * uShadow.x;
    float open = texture(uShadowMap, at + vec3(arm, 0.0)) + texture(uShadowMap, at - vec3(arm, 0.0));
#if SHADOW_TAPS > 2
    arm = vec2(-arm.y, arm.x) * 0.55;
    open += texture(uShadowMap, at + vec3(arm, 0.0)) + texture(uShadowMap, at - vec3(arm, 0.0));
#else
    open += texture(uShadowMap, at);
#endif

    vec2 outward = abs(at.xy - 0.5);
    float beyond = clamp((max(outward.x, outward.y) - 0.46) * 25.0, 0.0, 1.0);
    return max(open / float(SHADOW_TAPS > 2 ? 4 : 3), beyond);
}
#endif

#ifdef DETAIL
const float GRAIN = 190.0; // waves to the metre

vec3 wave(vec3 x)
{
    vec3 ramp = abs(fract(x) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp) - 0.5;
}

// Waves bent by other waves: as good as noise at this size, for a fraction of its price.
vec3 roughness(vec3 p, float near)
{
    const mat3 turn = mat3(0.0, 0.8, 0.6, -0.8, 0.36, -0.48, -0.6, -0.48, 0.64);
    vec3 coarse = wave(turn * p * 0.23);
    vec3 middle = wave(p.yzx * 0.47 + coarse * 0.9);
    vec3 fine = wave(p * turn + middle.zxy * 0.8 + coarse.yzx);
    return fine * (near * near) + middle * (0.6 * near);
}
#endif

#ifdef RELIEF
uniform sampler2D uSlopes;

// The slope of the texture, laid along the directions in which its coordinates grow.
vec3 tilt(vec3 normal)
{
    vec2 slope = texture(uSlopes, vUv).xy - 128.0 / 255.0;
    vec3 acrossY = cross(dFdy(vPosition), normal);
    vec3 acrossX = cross(normal, dFdx(vPosition));
    vec3 u = acrossY * dFdx(vUv.x) + acrossX * dFdy(vUv.x);
    vec3 v = acrossY * dFdx(vUv.y) + acrossX * dFdy(vUv.y);
    return (u * slope.x + v * slope.y) * inversesqrt(max(dot(u, u), dot(v, v)) + 1e-36);
}
#endif

struct Surface
{
    vec3 normal;
    vec3 toEye;
    vec3 wrap;
    vec3 diffuse;
    vec3 specular;
};

void addLight(inout Surface s, vec4 place, vec4 color, vec4 cone, vec4 centre, vec4 extent, float open)
{
    vec3 toLight = place.xyz - vPosition;
    float squared = dot(toLight, toLight) + 1e-6;
    float inverse = inversesqrt(squared);
    toLight *= inverse;

    vec3 inside = extent.xyz - abs(vPosition - centre.xyz);
    float window = clamp(min(1.0 - squared * inverse * place.w, 16.0 * min(inside.x, min(inside.y, inside.z))), 0.0, 1.0);
    float beam = clamp(dot(toLight, cone.xyz) + color.w, 0.0, 1.0);
    float facing = dot(s.normal, toLight);

    // Half of the angle to the light, without normalising the half vector.
    float towards = facing + dot(s.normal, s.toEye);
    float aligned = min(towards * towards / (2.0 + 2.0 * dot(toLight, s.toEye) + 1e-4), 1.0);
    float lobe = 1.0 + vSharpness * (1.0 - aligned);

    vec3 arriving = color.rgb * (window * window * beam * beam * (3.0 - 2.0 * beam));
    // Wax carries red light round the edge of the dark side, and a little way into a shadow.
    s.diffuse += arriving * max(facing + s.wrap, 0.0) * (open + s.wrap * open * (1.0 - open) * 2.0);
    s.specular += arriving * (open * clamp(facing * 2.0, 0.0, 1.0) / (lobe * lobe));
}

#define ADD_LIGHT(i, open) addLight(s, uLights[i * 5], uLights[i * 5 + 1], uLights[i * 5 + 2], uLights[i * 5 + 3], uLights[i * 5 + 4], open)
#define ADD_FOUR(i) ADD_LIGHT((i), 1.0); ADD_LIGHT((i + 1), 1.0); ADD_LIGHT((i + 2), 1.0); ADD_LIGHT((i + 3), 1.0)

vec3 shade(vec3 albedo, vec3 toEye, float distance, out vec3 glint)
{
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    Surface s = Surface(normal, toEye, WAX * vec3(0.42, 0.2, 0.12), vec3(0.0), vec3(0.0));
#ifdef DETAIL
    // Detail finer than a pixel would only sparkle.
    vec3 rough = roughness(vRest * GRAIN, clamp(1.3 - 2.2 * distance * uFog.w * GRAIN, 0.0, 1.0)) * BUMP;
    s.normal = normalize(normal + rough * 0.3);
    albedo *= 1.0 + rough.x * 0.2;
#endif
#ifdef RELIEF
    s.normal = normalize(normal + tilt(normal) * (BUMP * 3.0));
#endif

#ifdef SHADOW_TAPS
    ADD_LIGHT(0, unshadowed(normal));
#else
    ADD_LIGHT(0, 1.0);
#endif
    ADD_LIGHT(1, 1.0);
    ADD_LIGHT(2, 1.0);
    ADD_LIGHT(3, 1.0);
#if LIGHTS > 4
    ADD_FOUR(4);
#endif
#if LIGHTS > 8
    ADD_FOUR(8);
    ADD_FOUR(12);
#endif

    float up = s.normal.y;
    vec3 ambient = uAmbient[1].rgb * (1.0 - abs(up)) + uAmbient[0].rgb * max(up, 0.0) + uAmbient[2].rgb * max(-up, 0.0);
    vec3 diffuse = s.diffuse / (1.0 + s.wrap * 0.6) + ambient;

    float grazing = 1.0 - max(dot(s.normal, toEye), 0.0);
    grazing *= grazing;
    grazing *= grazing;
    // Vertex colours hold the baked occlusion: a crease that is dark does not shine either.
    float exposed = min(0.15 + luma(vColor.rgb) * 5.0, 1.0);
    vec3 mirror = mix(vec3(exposed), albedo * 4.0, METAL);
    float sheen = min(vSharpness * 0.01, 0.06) + WAX * 0.06;
    glint = mirror * (s.specular * ((vSharpness - 1.4) * 0.011 * (1.0 + 2.0 * grazing)) + diffuse * (grazing * sheen));
    return albedo * diffuse * (1.0 - 0.55 * METAL);
}
