// Shared by the block and lit surfaces: sun, ambient and nearby point lights, then fog by distance from the camera.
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
    return bw_Ambient.rgb + bw_LightColor.rgb * sun + pointLights(n, position);
}
vec3 applyFog(vec3 color, vec3 position)
{
    if (bw_FogParams.z <= 0.5) return color;
    float distance = length(position - bw_CameraPos);
    // Mode 1 is linear between the distances; 2 and 3 grow with density times distance, plain or squared.
    float fog = bw_FogParams.z > 1.5
        ? 1.0 - exp(-pow(bw_FogParams.w * distance, bw_FogParams.z - 1.0))
        : clamp((distance - bw_FogParams.x) / max(bw_FogParams.y - bw_FogParams.x, 0.001), 0.0, 1.0);
    return mix(color, bw_FogColor.rgb, fog);
}
