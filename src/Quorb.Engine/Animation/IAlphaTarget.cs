namespace Quorb.Engine;

/// <summary>Something with an opacity that animations can fade (canvas groups, images, texts, sprites).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}

/// <summary>Something with a colour that animations can tint.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
