// Close fits of the sRGB curves that need no pow(), which is slow on a software rasteriser.
vec3 toLinear(vec3 c) { return c * c * (0.8 + 0.2 * c); }
vec3 toDisplay(vec3 c) { return 1.138 * sqrt(c) - 0.138 * c; }

float luma(vec3 c) { return dot(c, vec3(0.2126, 0.7152, 0.0722)); }

// A gentle toe, so that dark rooms keep their shapes, and a long shoulder on which bright colours bleach.
vec3 filmic(vec3 x)
{
    x += 0.06 * max(luma(x) - 0.6, 0.0);
    return x * (2.4 * x + 0.25) / (x * (2.4 * x + 0.9) + 0.32);
}

// From 0 to 1, evenly spread over any few neighbouring pixels.
float dither(vec2 pixel) { return fract(52.9829189 * fract(dot(pixel, vec2(0.06711056, 0.00583715)))); }
