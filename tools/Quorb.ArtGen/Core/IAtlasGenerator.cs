namespace Quorb.ArtGen.Core;

/// <summary>Draws every frame and set of one atlas.</summary>
public interface IAtlasGenerator
{
    /// <summary>File stem of the atlas: pages are &lt;name&gt;_N.png, the index &lt;name&gt;.json.</summary>
    string AtlasName { get; }

    void Generate(AtlasBuilder atlas);
}
