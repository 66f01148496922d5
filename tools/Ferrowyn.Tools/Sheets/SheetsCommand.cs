/*
 * Builds a list of named sheets, each with a method that fills it, and then fills and saves those
 * whose name matches. Drawing is put off until a sheet is wanted, so a narrow choice skips the
 * work of the others. The fill methods here each start an engine of their own, since the one used
 * for listing is disposed before any of them runs.
 */
using Ferrowyn.Tools.Skills;
using SkiaSharp;

namespace Ferrowyn.Tools.Sheets;

/// <summary>Contact sheets of all art, and film strips of every clip and effect. "--only" keeps those whose name contains a text.</summary>
public static class SheetsCommand
{
    private const int LargestCell = 640;
    private const int FramesPerClip = 9;
    private const int FilmCell = 190;

    public static void Run(Arguments arguments)
    {
        var only = arguments.Text("only") ?? "";
        foreach (var (name, fill) in Sheets().Where(sheet => sheet.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            var sheet = new Sheet();
            fill(sheet);
            sheet.Save(arguments.Folder, name);
        }
    }

    private static List<(string Name, Action<Sheet> Fill)> Sheets()
    {
        using var engine = new TestEngine();
        List<(string, Action<Sheet>)> sheets = [];
        // Groups by the second part of the path, so "a/b/c.png" would go to the sheet "art_b".
        foreach (var folder in Repository.Assets.Art.All.GroupBy(picture => picture.File.Split('/')[1]))
        {
            sheets.Add(("art_" + folder.Key, sheet => AddPictures(sheet, folder)));
        }

        foreach (var rig in Repository.Assets.NamesIn("Rigs").Where(name => Repository.Assets.Rig(name)?.Art is not null))
        {
            sheets.Add(("rig_" + rig, sheet => AddClips(sheet, rig)));
        }

        sheets.AddRange(SkillSheets.All);
        sheets.AddRange(EffectSheets.All);
        sheets.Add(("touch", AddTouchBursts));
        return sheets;
    }

    private static void AddPictures(Sheet sheet, IEnumerable<Picture> pictures)
    {
        using var engine = new TestEngine();
        foreach (var picture in pictures)
        {
            // Large pictures shrink to fit and small ones keep their size: 1280 by 320 becomes 640
            // by 160. Rounding up keeps a thin picture at least one pixel wide.
            var size = picture.Bounds.Size * Math.Min(1, LargestCell / Math.Max(picture.Bounds.Width, picture.Bounds.Height));
            var bitmap = new SKBitmap((int)Math.Ceiling(size.X), (int)Math.Ceiling(size.Y));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            picture.Paint(canvas, bitmap.Width, bitmap.Height);
            sheet.Add(bitmap, picture.Name);
        }
    }

    /// <summary>The burst under a finger, on a light and on a dark ground, and a sixth press that takes the first burst again.</summary>
    private static void AddTouchBursts(Sheet sheet)
    {
        const int Frames = 8;
        const float Seconds = 0.7f;
        foreach (var ground in new[] { Palette.Paper, Palette.Ink })
        {
            using var engine = new TestEngine();
            Theme.Cover(Scene.Root, ground);
            Scene.Root.Child(new TouchEffectController());
            engine.Step();
            engine.Tap(Vector2.Zero);
            sheet.NewRow();
            for (var frame = 0; frame < Frames; frame++)
            {
                // Both ends are included, so eight frames over 0.7 seconds lie 0.1 apart. Each is
                // taken before the engine runs on to the next.
                var time = Seconds * frame / (Frames - 1);
                sheet.AddFrame(Rect.Centred(new Vector2(FilmCell * 2)), 0.5f, frame == 0 ? "Touch" : $"{time:0.00}");
                engine.Run(Seconds / (Frames - 1));
            }
        }
    }

    private static void AddClips(Sheet sheet, string name)
    {
        using var engine = new TestEngine();
        Theme.Cover(Scene.Root, Color.Hex(0xe3cf94));
        var rig = Scene.Root.Child(new Rig(name));

        // Room for a figure to swing beyond its rest pose.
        var side = Math.Max(rig.Bounds.Width, rig.Bounds.Height) * 1.3f;
        // The scale is doubled because frames show 380 units at half size, which gives 190 pixels.
        // A rig 100 units across has a side of 130 and is drawn about 146 pixels wide.
        var zoom = FilmCell / side;
        rig.Entity.SetScale(zoom * 2);
        foreach (var clip in rig.Data.Clips.Values)
        {
            sheet.NewRow();
            for (var frame = 0; frame < FramesPerClip; frame++)
            {
                var time = clip.Length * frame / (FramesPerClip - 1);
                rig.Freeze(clip.Name, time);
                // Three quarters of the first bone's travel is taken back, so a figure that moves
                // 40 units shifts by only 10 and stays in its cell while still seeming to move.
                // The pose must be frozen first, as the bone's position depends on it.
                var travel = rig.BonePosition(rig.Data.Bones[0].Name).XY - rig.Data.Bones[0].Pivot;
                rig.LocalPosition = new Vector3(-(rig.Bounds.Centre + travel * 0.75f) * zoom * 2, 0);
                sheet.AddFrame(Rect.Centred(new Vector2(FilmCell * 2)), 0.5f, frame == 0 ? clip.Name : $"{time:0.00}");
            }
        }
    }
}
