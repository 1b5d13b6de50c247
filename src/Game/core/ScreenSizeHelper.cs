/// <summary>The edges of the view, worked out afresh at every read.</summary>
public class ScreenSizeHelper : Singleton<ScreenSizeHelper>
{
    public static float ScreenLeftEdge => Camera.Main.View.Min.X;
    public static float ScreenRightEdge => Camera.Main.View.Max.X;
    public static float ScreenTopEdge => Camera.Main.View.Max.Y;
    public static float ScreenBottomEdge => Camera.Main.View.Min.Y;
}
