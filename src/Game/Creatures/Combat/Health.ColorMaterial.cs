using Platform.Rendering;

namespace Gameplay;

public partial class Health
{
    /// The tint of one renderer: written as that renderer's own value, so a hit flashes only the object hit,
    /// and only where its shader adds the colour (writing the plain colour would blacken it).
    public sealed class ColorMaterial : IEquatable<ColorMaterial>
    {
        public const string AdditionalColor = "_AdditionalColor";

        private static readonly MaterialPropertyBlock scratch = new();

        public readonly Renderer renderer;
        public readonly string colorPropery = AdditionalColor;

        private ColorMaterial(Renderer renderer) => this.renderer = renderer;

        /// The tint of the renderer, or null when none of its materials can show one.
        public static ColorMaterial? For(Renderer renderer)
        {
            foreach (var material in renderer.SharedMaterials)
                if (material != null && material.HasProperty(AdditionalColor)) return new ColorMaterial(renderer);
            return null;
        }

        public void SetShaderColor(Color color)
        {
            if (!renderer) return;
            renderer.GetPropertyBlock(scratch);
            scratch.SetColor(colorPropery, color);
            renderer.SetPropertyBlock(scratch);
        }

        public bool Equals(ColorMaterial? other) => other is not null && ReferenceEquals(other.renderer, renderer);

        public override bool Equals(object? obj) => Equals(obj as ColorMaterial);

        public override int GetHashCode() => renderer.GetHashCode();

        public static bool operator ==(ColorMaterial? a, ColorMaterial? b) => a?.Equals(b) ?? b is null;

        public static bool operator !=(ColorMaterial? a, ColorMaterial? b) => !(a == b);
    }
}
