/*
 * Turns the sun, ambient light, fog and nearest point lights into plain vectors for the surface
 * and water programs. SceneRenderer calls Gather for each camera it draws, before handing this
 * object to their SetLighting, and each call overwrites the last view's values. Only the first
 * PointCount slots of the two point light arrays are valid; later slots may hold lights of an
 * earlier view.
 */
using System.Numerics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Rendering;

/// <summary>What the surface shaders need to know about the light of one camera's view.</summary>
internal sealed class SceneLighting
{
    public const int MaxPointLights = 4;

    public Vector3[] PointColors { get; } = new Vector3[MaxPointLights];

    /// <summary>
    /// XYZ is the position and W the range; the same slot of PointColors holds that light's colour.
    /// </summary>
    public Vector4[] PointPositions { get; } = new Vector4[MaxPointLights];

    public int PointCount { get; private set; }

    public Vector3 CameraPosition { get; private set; }

    public Vector3 SunDirection { get; private set; }

    public Vector3 SunColor { get; private set; }

    public Vector3 SkyAmbient { get; private set; }

    public Vector3 GroundAmbient { get; private set; }

    /// <summary>
    /// XYZ is the colour; W is 1 with fog on and 0 with it off.
    /// </summary>
    public Vector4 Fog { get; private set; }

    public Vector2 FogRange { get; private set; }

    public void Gather(RenderRegistry registry, RenderSettings settings, Vector3 cameraPosition)
    {
        CameraPosition = cameraPosition;
        var sun = registry.Sun;
        // Without a sun the colour is black, but the direction stays a unit vector because the sky
        // is drawn with it too.
        SunDirection = sun is null ? Vector3.Normalize(new Vector3(-0.3f, -1f, 0.4f)) : sun.Transform.Forward;
        SunColor = sun is null ? Vector3.Zero : ColorBytes.Rgb(sun.Color, sun.Intensity);
        SkyAmbient = ColorBytes.Rgb(settings.SkyColor, settings.AmbientIntensity);
        GroundAmbient = ColorBytes.Rgb(settings.GroundColor, settings.AmbientIntensity);
        Fog = settings.Fog ? new Vector4(ColorBytes.Rgb(settings.FogColor), 1f) : Vector4.Zero;
        FogRange = new Vector2(settings.FogStart, settings.FogEnd);
        GatherPointLights(registry.Lights, cameraPosition);
    }

    /// <summary>The point lights nearest the camera, at most <see cref="MaxPointLights"/>.</summary>
    private void GatherPointLights(IReadOnlyList<Light> lights, Vector3 cameraPosition)
    {
        PointCount = 0;
        Span<float> distances = stackalloc float[MaxPointLights];
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Kind != LightKind.Point || light.Intensity <= 0f)
            {
                continue;
            }
            var position = light.Transform.Position;
            // Squared distances order the lights just as well, without a root.
            var distance = Vector3.DistanceSquared(position, cameraPosition);
            int slot;
            if (PointCount < MaxPointLights)
            {
                slot = PointCount++;
            }
            else
            {
                // With 4, 9, 25 and 16 kept, a light at 10 replaces the 25 and one at 30 is
                // skipped. On a tie the light already kept stays.
                slot = Farthest(distances);
                if (distances[slot] <= distance)
                {
                    continue;
                }
            }
            distances[slot] = distance;
            PointPositions[slot] = new Vector4(position, MathF.Max(light.Range, 0.01f));
            PointColors[slot] = ColorBytes.Rgb(light.Color, light.Intensity);
        }
    }

    /// <summary>
    /// Reads every slot, so it may be called only once all of them are filled.
    /// </summary>
    private static int Farthest(Span<float> distances)
    {
        var index = 0;
        for (var i = 1; i < distances.Length; i++)
        {
            if (distances[i] > distances[index])
            {
                index = i;
            }
        }
        return index;
    }
}
