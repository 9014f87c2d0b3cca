using SkiaSharp;

namespace Corvane.Platform;

/// <summary>What a graphic draws with. Coordinates are the object's own, y up; fades and a control's look are applied.</summary>
public sealed class Painter : IDisposable
{
    private const float PressDepth = 2;

    // A turned picture falls between the device's pixels, and would be soft if it had no more than they.
    private const float TurnedDetail = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly RasterCache rasters = new();
    private readonly TintFilters filters = new();
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 toDevice;
    private float alpha;
    private ControlLook look;
    private bool measuring;
    private bool preparing;
    private bool hasMeasured;
    private SKRect measured;

    internal Painter() { }

    public void FillRect(Rect area, Color color)
    {
        if (Measured(area, toDevice))
            return;

        SetMatrix(toDevice);
        canvas.DrawRect(area.X, area.Y, area.Width, area.Height, Solid(color));
    }

    /// <summary>
    /// Fills an area but for a hole, as up to four bands. Their edges are not smoothed, so that they meet without seams.
    /// </summary>
    public void FillAround(Rect area, Rect hole, Color color)
    {
        if (Measured(area, toDevice))
            return;

        var (min, max) = (Vector2.Clamp(hole.Min, area.Min, area.Max), Vector2.Clamp(hole.Max, area.Min, area.Max));
        SetMatrix(toDevice);
        var fill = Prepare(color, filters.Get(Color.White, look), antialias: false);
        if (min.X >= max.X || min.Y >= max.Y)
        {
            canvas.DrawRect(area.X, area.Y, area.Width, area.Height, fill);
            return;
        }

        canvas.DrawRect(SKRect.Create(area.Left, area.Bottom, area.Width, min.Y - area.Bottom), fill);
        canvas.DrawRect(SKRect.Create(area.Left, max.Y, area.Width, area.Top - max.Y), fill);
        canvas.DrawRect(SKRect.Create(area.Left, min.Y, min.X - area.Left, max.Y - min.Y), fill);
        canvas.DrawRect(SKRect.Create(max.X, min.Y, area.Right - max.X, max.Y - min.Y), fill);
    }

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        if (measuring)
        {
            foreach (var point in points)
                Measured(Rect.Around(point, new Vector2(width)), toDevice);
            return;
        }

        SetMatrix(toDevice);
        var stroke = Solid(color);
        (stroke.StrokeWidth, stroke.StrokeCap) = (width, SKStrokeCap.Round);
        for (var i = 1; i < points.Length; i++)
            canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, stroke);
    }

    /// <summary>Draws triangles in their vertex colours, multiplied by the sprite where there is one.</summary>
    public void DrawMesh(Mesh mesh, Sprite? texture, Vector2 textureSize)
    {
        if (mesh.Triangles.Count == 0)
            return;
        if (measuring)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in mesh.Vertices)
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            Measured(Rect.Between(min, max), toDevice);
            return;
        }

        // Triangles of one colour fill like any shape; colours that vary call for a far slower blend.
        if (texture is null && IsOneColour(mesh))
        {
            using var plain = SKVertices.CreateCopy(
                SKVertexMode.Triangles, [.. mesh.Vertices.Select(vertex => new SKPoint(vertex.Position.X, vertex.Position.Y))],
                null, null, [.. mesh.Triangles.Select(index => (ushort)index)]);
            SetMatrix(toDevice);
            canvas.DrawVertices(plain, SKBlendMode.Modulate, Prepare(mesh.Vertices[0].Color, filters.Get(Color.White, look), false));
            return;
        }

        var raster = texture is null ? null : rasters.Get(texture, textureSize, textureSize * Display.PixelsPerUnit);
        using var shader = raster?.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. mesh.Vertices.Select(vertex => new SKPoint(vertex.Position.X, vertex.Position.Y))],
            raster is null ? null : [.. mesh.Vertices.Select(vertex => raster.PixelAt(vertex.Uv))],
            [.. mesh.Vertices.Select(vertex => (SKColor)vertex.Color)],
            [.. mesh.Triangles.Select(index => (ushort)index)]);

        SetMatrix(toDevice);
        var fill = Tinted(Color.White);
        fill.Shader = shader;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, fill);
        fill.Shader = null;
    }

    /// <summary>Runs the drawing with everything outside a convex or concave outline cut away.</summary>
    public void Clipped(ReadOnlySpan<Vector2> outline, Action draw)
    {
        if (measuring)
        {
            draw();
            return;
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.ToArray().Select(point => new SKPoint(point.X, point.Y))]);
        using var path = builder.Detach();
        canvas.Save();
        SetMatrix(toDevice);
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws a sprite stretched over an area.</summary>
    /// <param name="lastPixels">
    /// The caller's memory of how large the sprite was last drawn. While that keeps changing, a picture of the resting size
    /// is scaled; once it holds, the sprite is rasterised for exactly those pixels.
    /// </param>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, ref Vector2 lastPixels)
    {
        var isTurned = Math.Abs(toDevice.M12) + Math.Abs(toDevice.M21) > 1e-4f;
        var density =
            new Vector2(new Vector2(toDevice.M11, toDevice.M12).Length(), new Vector2(toDevice.M21, toDevice.M22).Length());
        var pixels = Vector2.Round(area.Size * density * (isTurned ? TurnedDetail : 1));
        if (preparing && pixels is { X: >= 1, Y: >= 1 })
            rasters.PrepareHidden(sprite, area.Size, pixels);
        if (Measured(Rect.Between(area.Min - new Vector2(sprite.Overhang), area.Max + new Vector2(sprite.Overhang)), toDevice))
            return;
        if (pixels.X < 1 || pixels.Y < 1)
            return;

        var sharpens = pixels == lastPixels && rasters.HasTimeToSpare;
        var raster = rasters.Find(sprite, area.Size, pixels)
            ?? rasters.Get(sprite, area.Size, sharpens ? pixels : area.Size * Display.PixelsPerUnit);
        var isSharp = raster.Pixels == pixels;
        IsUnsettled |= !isSharp;
        if (!isSharp && !sharpens)
            Display.RedrawOnceMore();
        lastPixels = pixels;

        var matrix = Matrix3x2.CreateTranslation(-raster.Margin)
            * Matrix3x2.CreateScale(area.Width / raster.Pixels.X, -area.Height / raster.Pixels.Y)
            * Matrix3x2.CreateTranslation(area.Left, area.Top)
            * toDevice;
        var snaps = isSharp && !isTurned && matrix is { M11: > 0, M22: > 0 };
        SetMatrix(snaps ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix);
        canvas.DrawImage(raster.Image, 0, 0, snaps ? Exact : Smooth, Tinted(tint));
    }

    /// <summary>
    /// Draws a sprite with another over it in the same area and tint, as one picture once both are settled at sharp,
    /// upright pixels, such as a card over its shadow. Answers false, having drawn nothing, where that does not apply.
    /// </summary>
    internal bool DrawStacked(Sprite under, Sprite over, Rect area, Color tint, ref Vector2 lastUnder, ref Vector2 lastOver)
    {
        if (measuring || Math.Abs(toDevice.M12) + Math.Abs(toDevice.M21) > 1e-4f || toDevice.M11 <= 0 || toDevice.M22 >= 0)
            return false;

        var pixels = Vector2.Round(area.Size * new Vector2(toDevice.M11, -toDevice.M22));
        if (pixels.X < 1 || pixels.Y < 1 || pixels != lastUnder || pixels != lastOver)
            return false;
        if (rasters.GetStack(under, over, pixels) is not { } stack)
            return false;

        var matrix = Matrix3x2.CreateTranslation(-stack.Margin)
            * Matrix3x2.CreateScale(area.Width / pixels.X, -area.Height / pixels.Y)
            * Matrix3x2.CreateTranslation(area.Left, area.Top)
            * toDevice;
        SetMatrix(Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)));
        canvas.DrawImage(stack.Image, 0, 0, Exact, Tinted(tint));
        return true;
    }

    public void Dispose()
    {
        rasters.Dispose();
        filters.Dispose();
        paint.Dispose();
    }

    /// <summary>Draws glyphs that are laid out y down from <paramref name="origin"/>.</summary>
    internal void DrawText(SKTextBlob glyphs, Vector2 origin, Color color)
    {
        var (bounds, textToDevice) = (glyphs.Bounds, new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y) * toDevice);
        if (Measured(new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), textToDevice))
            return;

        SetMatrix(textToDevice);
        canvas.DrawText(glyphs, 0, 0, Solid(color));
    }

    /// <summary>Whether the last graphic begun showed a picture that is still to be rasterised at its true size.</summary>
    internal bool IsUnsettled { get; private set; }

    internal void Begin(SKCanvas target, in DrawList.Entry entry, in Matrix3x2 worldToDevice)
    {
        (canvas, alpha, look, measuring, preparing, IsUnsettled) = (target, entry.Alpha, entry.Look, false, false, false);
        var toWorld = entry.ToWorld;
        if (look == ControlLook.Pressed)
            toWorld.M32 -= PressDepth;
        toDevice = toWorld * worldToDevice;
    }

    /// <summary>Begins to find the device pixels that a graphic would draw on, without drawing.</summary>
    internal void BeginMeasuring(in DrawList.Entry entry, in Matrix3x2 worldToDevice)
    {
        Begin(canvas, entry, worldToDevice);
        (measuring, hasMeasured) = (true, false);
    }

    /// <summary>
    /// Begins to go through a graphic that a screen hides, drawing nothing, to rasterise on other cores the pictures that it
    /// will draw once it shows.
    /// </summary>
    internal void BeginPreparing(in DrawList.Entry entry, in Matrix3x2 worldToDevice)
    {
        BeginMeasuring(entry, worldToDevice);
        preparing = true;
    }

    /// <summary>What the graphic measured would draw on, generously: its antialiased edges and a pressed look included.</summary>
    internal SKRectI EndMeasuring()
    {
        (measuring, preparing) = (false, false);
        if (!hasMeasured)
            return SKRectI.Empty;

        var reach = (PressDepth + 2) * Math.Max(1, Display.PixelsPerUnit);
        return SKRectI.Ceiling(SKRect.Inflate(measured, reach, reach), outwards: true);
    }

    internal long RasterBytes => rasters.Bytes;

    internal void EndFrame(bool wholePicture) => rasters.Trim(wholePicture);

    internal void DropUnshown() => rasters.DropUnshown();

    /// <summary>While measuring, adds the device box of an area instead of drawing it, and answers true.</summary>
    private bool Measured(Rect area, in Matrix3x2 matrix)
    {
        if (!measuring)
            return false;

        var (a, b) = (Vector2.Transform(area.Min, matrix), Vector2.Transform(area.Max, matrix));
        var c = Vector2.Transform(new Vector2(area.Left, area.Top), matrix);
        var d = Vector2.Transform(new Vector2(area.Right, area.Bottom), matrix);
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y))
            return true;

        if (hasMeasured)
        {
            min = Vector2.Min(min, new Vector2(measured.Left, measured.Top));
            max = Vector2.Max(max, new Vector2(measured.Right, measured.Bottom));
        }

        (measured, hasMeasured) = (new SKRect(min.X, min.Y, max.X, max.Y), true);
        return true;
    }

    private static bool IsOneColour(Mesh mesh)
    {
        for (var i = 1; i < mesh.Vertices.Count; i++)
        {
            if (mesh.Vertices[i].Color != mesh.Vertices[0].Color)
                return false;
        }

        return true;
    }

    private SKPaint Solid(Color color) => Prepare(color, filters.Get(Color.White, look), antialias: true);

    private SKPaint Tinted(Color tint) => Prepare(Color.White.WithAlpha(tint.A), filters.Get(tint, look), antialias: false);

    private SKPaint Prepare(Color color, SKColorFilter? filter, bool antialias)
    {
        paint.Color = color.WithAlpha(color.A * alpha);
        paint.ColorFilter = filter;
        paint.IsAntialias = antialias;
        return paint;
    }

    private void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
