in vec3 vRay;

out vec4 result;

void main()
{
    vec3 ray = normalize(vRay);
    float fromTop = 1.0 - clamp(ray.y * 1.4, 0.0, 1.0);
    vec3 sky = mix(skyZenith.rgb, skyHorizon.rgb, fromTop * fromTop * fromTop);
    sky = mix(sky, skyGround.rgb, smoothstep(0.0, 0.25, -ray.y));
    result = vec4(sqrt(sky), 1.0);
}
