layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish;
layout(location = 4) in vec2 uv;

uniform mat4 model;
uniform mat3 normalMatrix;
uniform vec4 tint;
uniform vec4 materialFinish; // gloss, metal, lacquer

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = viewProjection * world;

#ifdef PAINT
    // Trim in the body's own mesh keeps its colour and finish.
    float painted = finish.w;
#else
    float painted = 1.0;
#endif
    vColor = color * vec4(mix(vec3(1.0), tint.rgb, painted), tint.a);
    vColor.rgb = toLinear(vColor.rgb);
    vWorld = world.xyz;
#ifndef UNLIT
    vNormal = normalize(normalMatrix * normal);
    // Faces that are as matt as rubber take neither the material's polish nor its lacquer.
    float takesPolish = smoothstep(0.08, 0.16, finish.x) * painted;
    vFinish = vec3(max(finish.xy, materialFinish.xy * takesPolish), finish.z);
#endif
#ifdef PAINT
    vCoat = vec2(materialFinish.z, 1.0) * takesPolish;
#endif
#ifdef MAPPED
    vUv = uv;
#endif
}
