// Shared by the block and lit surfaces: sun, ambient and nearby point lights, then fog by distance from the camera.
// Linear fog's scale and offset depend only on uniforms, so a vertex stage can work them out and hand them on flat.
// The fog mode (BW_FOG: 0 none, 1 linear, 2 and 3 exponential) and whether any point light is near (BW_POINT_LIGHTS)
// are compiled in for each frame's lighting: the software renderer runs both sides of a branch and a loop's body at
// least once, which cost more than the rest of the block shader.
uniform vec3 bw_CameraPos;
uniform vec3 bw_LightDir;
uniform vec4 bw_LightColor;
uniform vec4 bw_Ambient;
uniform vec4 bw_FogColor;
uniform vec4 bw_FogParams;
// Nearby point lights: xyz position and w range; rgb colour times intensity.
uniform vec4 bw_PointLightPos[8];
uniform vec4 bw_PointLightColor[8];
uniform int bw_PointLightCount;
vec3 pointLights(vec3 n, vec3 position)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < bw_PointLightCount; i++)
    {
        vec3 toLight = bw_PointLightPos[i].xyz - position;
        float d = length(toLight);
        float fade = clamp(1.0 - d / max(bw_PointLightPos[i].w, 0.001), 0.0, 1.0);
        sum += bw_PointLightColor[i].rgb * fade * fade * max(dot(n, toLight / max(d, 0.0001)), 0.0);
    }
    return sum;
}
vec3 surfaceLight(vec3 n, vec3 position)
{
    float sun = max(dot(n, -normalize(bw_LightDir)), 0.0);
    vec3 light = bw_Ambient.rgb + bw_LightColor.rgb * sun;
#ifdef BW_POINT_LIGHTS
    light += pointLights(n, position);
#endif
    return light;
}
vec2 linearFog()
{
    float scale = 1.0 / max(bw_FogParams.y - bw_FogParams.x, 0.001);
    return vec2(scale, -bw_FogParams.x * scale);
}
vec3 applyFog(vec3 color, vec3 fromCamera, vec2 linear)
{
#if BW_FOG == 0
    return color;
#else
    float distance = length(fromCamera);
    // Mode 1 is linear between the distances; 2 and 3 grow with density times distance, plain or squared.
#if BW_FOG == 1
    float fog = clamp(distance * linear.x + linear.y, 0.0, 1.0);
#elif BW_FOG == 2
    float fog = 1.0 - exp(-bw_FogParams.w * distance);
#else
    float thickness = bw_FogParams.w * distance;
    float fog = 1.0 - exp(-thickness * thickness);
#endif
    return mix(color, bw_FogColor.rgb, fog);
#endif
}
