// Finds the slope of an edge from the brightness around each square of four pixels, and blurs along it. The picture is
// read at uv, where it has the colour centre, and must be drawn about one of its pixels to each pixel of the target.
vec3 smoothed(sampler2D picture, vec2 uv, vec2 texel, vec3 centre)
{
    // Each pixel of a square looks at its own outer corner, and learns of the others through the derivatives.
    vec2 outward = vec2(ivec2(gl_FragCoord.xy) & 1) - 0.5;
    float own = luma(centre), corner = luma(texture(picture, uv + outward * texel).rgb);
    vec2 near = vec2(dFdx(own), dFdy(own)), wide = vec2(dFdx(corner), dFdy(corner));
    float contrast = max(max(abs(near.x), abs(near.y)), 2.0 * abs(corner - own));

    vec2 along = vec2(wide.y, -wide.x) + vec2(near.y, -near.x) * 0.2;
    along *= inversesqrt(dot(along, along) + 1e-8);
    // The nearer an edge is to level or upright, the longer its steps are.
    along *= clamp(0.3 / (min(abs(along.x), abs(along.y)) + 1e-3), 0.55, 1.3);

    vec3 blurred = (texture(picture, uv + along * texel).rgb + texture(picture, uv - along * texel).rgb) * 0.375 + centre * 0.25;
    float edge = clamp((contrast - 0.016 - 0.1 * max(own, corner)) * 30.0, 0.0, 1.0);
    return mix(centre, blurred, edge);
}
