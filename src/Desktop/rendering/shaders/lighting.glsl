// Sun, lamps and reflections on one point of a surface.

struct Surface
{
    vec3 albedo;
    vec3 normal;
    float gloss;
    float metal;
    float coat; // the clear lacquer over car paint, and the face of glass
};

#ifdef SHADOW
uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;

float softShadow(sampler2DShadow map, vec3 point)
{
#ifdef FINE
    vec2 texel = 1.0 / vec2(textureSize(map, 0));
    float lit = 0.0;
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
        {
            lit += texture(map, point + vec3(vec2(x, y) * texel, 0.0));
        }
    }
    return lit / 9.0;
#else
    return texture(map, point);
#endif
}
#endif

float sunVisibility(vec3 normal)
{
#ifdef SHADOW
    vec3 point = (toShadowMap * vec4(vWorld + normal * sunColor.w * 2.0, 1.0)).xyz;
    float lit = softShadow(stillShadows, point);
#ifdef MOVING_SHADOW
    lit = min(lit, softShadow(movingShadows, point));
#endif
    vec2 fromCentre = abs(point.xy - 0.5);
    float inside = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 40.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * inside * sunDirection.w;
#else
    return 1.0;
#endif
}

#ifdef SHINE
// A photographer's sky: a gradient with a crisp horizon, and one long soft light overhead. Rough surfaces see it blurred.
vec3 environment(vec3 ray, float gloss)
{
    float blur = mix(0.6, 0.025, gloss);
    vec3 sky = mix(skyHorizon.rgb, skyZenith.rgb, sqrt(clamp(ray.y, 0.0, 1.0)));
    vec3 color = mix(skyGround.rgb * 0.45, sky, smoothstep(-blur, blur, ray.y + 0.04));

    float above = ray.y - 0.42 - ray.x * 0.17 - ray.z * 0.06;
    float strip = smoothstep(-blur, blur, above) * (1.0 - smoothstep(-0.06, 0.3 + blur, above));
    float overhead = smoothstep(0.88 - blur, 0.93 + blur, ray.y);
    // Two tall lights low down, for the flanks: seen from above, those mirror the ground and never the sky.
    float aside = abs(ray.x * 0.55 + ray.z * 0.835);
    float tall = smoothstep(0.84 - blur, 0.84 + blur, aside) * smoothstep(-0.5, 0.1, ray.y);
    return (color + (strip * 3.1 + overhead * 0.9 + tall * 1.3) * gloss * gloss) * ambientSky.w;
}

// A cheap stand-in for pow(cosine, sharpness).
float lobe(float cosine, float sharpness)
{
    float falloff = clamp(1.0 - (1.0 - cosine) * sharpness * 0.25, 0.0, 1.0);
    falloff *= falloff;
    return falloff * falloff;
}

float highlight(Surface surface, vec3 toLight, vec3 toEye)
{
    float cosine = dot(surface.normal, normalize(toLight + toEye));
    float gloss2 = surface.gloss * surface.gloss;
    float amount = lobe(cosine, 6.0 + 160.0 * gloss2 * gloss2) * gloss2 * (0.3 + 0.5 * surface.metal);
#ifdef PAINT
    amount = amount * (1.0 - 0.75 * surface.coat) + lobe(cosine, 700.0) * surface.coat * 1.6;
#endif
    return amount;
}
#endif

// Returns the light that the surface scatters; what it mirrors comes back apart, as glass keeps that however clear it is.
vec3 shade(Surface surface, out vec3 mirrored)
{
    vec3 normal = surface.normal;
    float facing = dot(normal, sunDirection.xyz);
    vec3 sun = sunColor.rgb * sunVisibility(normal);
    vec3 light = mix(ambientGround.rgb, ambientSky.rgb, normal.y * 0.5 + 0.5) + sun * max(facing, 0.0);
    mirrored = vec3(0.0);

#ifdef SHINE
    vec3 toEye = normalize(eye.xyz - vWorld * eye.w);
    mirrored = sun * highlight(surface, sunDirection.xyz, toEye) * clamp(facing * 6.0, 0.0, 1.0);
#endif

#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPosition[i].xyz - vWorld;
        float distance2 = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(distance2);
        float reach = clamp(1.0 - distance2 * lampPosition[i].w, 0.0, 1.0);
        float cone = clamp((-dot(toLamp, lampDirection[i].xyz) - lampDirection[i].w) * lampColor[i].w, 0.0, 1.0);
        vec3 lamp = lampColor[i].rgb * (reach * reach * cone * cone);
        float lampFacing = max(dot(normal, toLamp), 0.0);
        light += lamp * lampFacing;
#ifdef SHINE
        mirrored += lamp * highlight(surface, toLamp, toEye) * min(lampFacing * 6.0, 1.0);
#endif
    }
#endif

#ifdef PAINT
    // Lacquer glows in the shade: it grows richer there rather than greyer, so that yellow turns amber and not olive.
    float level = dot(light, vec3(0.3, 0.5, 0.2));
    vec3 hue = surface.albedo / max(max(surface.albedo.r, surface.albedo.g), max(surface.albedo.b, 0.01));
    float shaded = clamp(0.95 - level, 0.0, 0.6);
    light = mix(light, vec3(level), 0.55) * (1.08 + shaded * 0.5) * mix(vec3(1.0), hue, shaded * surface.coat);
#endif
    vec3 scattered = surface.albedo * light;

#ifdef SHINE
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float fresnel = edge * edge * edge * edge;
    vec3 sky = environment(reflect(-toEye, normal), max(surface.gloss, surface.coat));
    float polish = max(surface.gloss * surface.gloss * surface.gloss, surface.coat);
    float mirror = polish * (0.055 + 0.45 * fresnel);

    // Metal mirrors in its own colour. So does the flake under lacquer, which is what gives car paint its depth.
    float flake = max(surface.metal * 0.7, surface.coat * 0.16);
    scattered = mix(scattered, surface.albedo * (sky * 0.85 + light * 0.2), flake) * (1.0 - mirror);
    mirrored = mirrored * mix(vec3(1.0), surface.albedo + 0.25, surface.metal) + sky * mirror;
#ifdef PAINT
    scattered *= 1.0 - 0.2 * edge * edge * surface.coat;
#endif
#endif
    return scattered;
}
