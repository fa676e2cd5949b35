// Colour maps and the bump map arrive with premultiplied alpha, and so does the result leave.

uniform sampler2D mainMap;
uniform sampler2D bumpMap;
uniform sampler2D glossMap;
uniform sampler2D decalMap1;
uniform sampler2D decalMap2;
uniform sampler2D decalMap3;
uniform vec4 emission; // w: the height at which a liquid ends

out vec4 result;

vec3 covered(vec3 below, vec4 layer)
{
    return below * (1.0 - layer.a) + toLinear(layer.rgb) / max(layer.a, 0.004);
}

#ifdef BUMP
// The tangent frame comes from how position and texture coordinates change across the screen, so meshes need no tangents.
vec3 bumped(vec3 normal, float strength)
{
    vec4 texel = texture(bumpMap, vUv);
    vec2 slope = (texel.xy * 2.0 - texel.a) * strength;
    vec3 acrossY = cross(dFdy(vWorld), normal);
    vec3 acrossX = cross(normal, dFdx(vWorld));
    vec3 tangent = acrossY * dFdx(vUv.x) + acrossX * dFdy(vUv.x);
    vec3 bitangent = acrossY * dFdx(vUv.y) + acrossX * dFdy(vUv.y);
    float scale = inversesqrt(max(max(dot(tangent, tangent), dot(bitangent, bitangent)), 1e-30));
    return normalize(normal + (tangent * slope.x + bitangent * slope.y) * scale * sign(dot(dFdx(vWorld), acrossY)));
}
#endif

void main()
{
    vec3 albedo = vColor.rgb;
    float alpha = vColor.a;
    vec3 mirrored = vec3(0.0);

#if defined(TEXTURE) && !defined(PAINT)
    vec4 texel = texture(mainMap, vUv);
#ifdef OPAQUE
    albedo *= toLinear(texel.rgb + (1.0 - texel.a));
#else
    albedo *= toLinear(texel.rgb / max(texel.a, 0.004));
    alpha *= texel.a;
#endif
#endif

#ifdef UNLIT
    vec3 color = sqrt(albedo + emission.rgb);
#else
    Surface surface = Surface(albedo, normalize(vNormal), vFinish.x, vFinish.y, 0.0);
    float glow = vFinish.z;
#ifdef TWO_SIDED
    surface.normal *= gl_FrontFacing ? 1.0 : -1.0;
#endif
#ifdef LIQUID
    // Seen through the cut, the inside of the far wall passes for the liquid's level top.
    if (vWorld.y > emission.w)
    {
        discard;
    }
    surface.normal = gl_FrontFacing ? surface.normal : vec3(0.0, 1.0, 0.0);
#endif

#ifdef PAINT
    surface.coat = vCoat.x;
    surface.albedo += emission.rgb * 0.45;
#ifdef DECAL1
    surface.albedo = mix(surface.albedo, covered(surface.albedo, texture(decalMap1, vUv)), vCoat.y);
#endif
#ifdef DECAL2
    surface.albedo = mix(surface.albedo, covered(surface.albedo, texture(decalMap2, vUv)), vCoat.y);
#endif
#ifdef DECAL3
    surface.albedo = mix(surface.albedo, covered(surface.albedo, texture(decalMap3, vUv)), vCoat.y);
#endif
#ifdef TEXTURE
    // Mud, rust and foam lie on top of the lacquer; the other two maps describe them, and count only where they are.
    vec4 grime = texture(mainMap, vUv);
    float thickness = min(grime.a * 1.6, 1.0);
#ifdef GLOSS_MAP
    vec2 grimeFinish = texture(glossMap, vUv).ar;
#else
    vec2 grimeFinish = vec2(0.1, 0.0);
#endif
    // It lacks the glow that paint is lit with, and foam would burn out to flat white in that.
    surface.albedo = covered(surface.albedo, grime) * (1.0 - 0.2 * thickness);
    surface.gloss = mix(surface.gloss, grimeFinish.x, thickness);
    surface.metal = mix(surface.metal, grimeFinish.y, thickness);
    surface.coat *= 1.0 - thickness;
    glow *= 1.0 - thickness;
    alpha = mix(alpha, 1.0, grime.a);
#ifdef BUMP
    surface.normal = bumped(surface.normal, thickness);
#endif
#endif
#elif defined(BUMP)
    surface.normal = bumped(surface.normal, 1.0);
#endif

    vec3 light = shade(surface, mirrored);
#ifdef PAINT
    light *= mix(0.66, 1.0, smoothstep(0.05, 0.7, abs(vWorld.y)));
#else
    light += emission.rgb;
#endif
    light = mix(light, surface.albedo * 1.15, glow);

#ifdef OPAQUE
    vec3 color = toScreen(light + mirrored);
#else
    // A reflection on glass is as bright however clear the glass is, unless it is fading out altogether.
    float glare = min(dot(mirrored, vec3(0.33)), 1.0) * min(alpha * 5.0, 1.0);
    float cover = alpha + glare * (1.0 - alpha);
    vec3 color = toScreen((light * alpha + mirrored * min(alpha * 5.0, 1.0)) / max(cover, 0.004));
    alpha = cover;
#endif
#endif

    float fog = clamp(dot(vec4(vWorld, 1.0), fogPlane), 0.0, 1.0);
#if defined(OPAQUE)
    result = vec4(mix(color, sqrt(skyHorizon.rgb), fog), 1.0);
#elif defined(ADDITIVE)
    result = vec4(color * alpha * (1.0 - fog), 0.0);
#else
    result = vec4(mix(color, sqrt(skyHorizon.rgb), fog) * alpha, alpha);
#endif
}
