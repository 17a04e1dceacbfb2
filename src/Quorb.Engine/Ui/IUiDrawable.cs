namespace Quorb.Engine;

/// <summary>A component that draws itself in its element's rectangle when the interface is drawn.</summary>
public interface IUiDrawable
{
    void DrawUi(in UiDrawContext context);
}
