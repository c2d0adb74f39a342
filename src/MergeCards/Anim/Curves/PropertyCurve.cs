/*
 * Carries a keyframe curve's value to one property of a node. The constructor turns the property
 * path into a setter once, so each Evaluate only samples the curve, adds the bias and calls that
 * setter. Setters convert from clip units where needed and reach the node through Node or Image,
 * which throw if it is missing or of the wrong kind. Errors end in Fail, which switches this one
 * curve off for good.
 */
using MergeCards.Anim.Configs;

namespace MergeCards.Anim.Curves;

/// <summary>
/// Drives an element's position, scale, angle or one channel of its colour. A curve that fails is reported once and
/// skipped from then on, so that the rest of the frame still runs.
/// </summary>
public sealed class PropertyCurve : Curve
{
    // Added to every value. It keeps a scale of 0 from collapsing the element's transform.
    private const double Bias = 0.01;

    private readonly IObj? _obj;
    private readonly KeyframeCurve _curve;
    private readonly Action<double> _handler;
    private readonly string _clipName;
    private readonly int _objId;
    private bool _failed;

    /// <summary>
    /// Accepts a null node or an unknown path without throwing; either shows up as a failure at the
    /// first Evaluate.
    /// </summary>
    public PropertyCurve(IObj? obj, KeyframeCurve curve, string? property, string clipName, int objId)
    {
        _obj = obj;
        _curve = curve;
        _handler = HandlerOf(property);
        _clipName = clipName;
        _objId = objId;
    }

    private IObj Node => _obj ?? throw new InvalidOperationException("The element has no node");

    private IImg Image => Node as IImg ?? throw new InvalidOperationException("The element is not an image");

    public override void Evaluate(double time)
    {
        if (_failed)
        {
            return;
        }

        try
        {
            // The bias is added before the unit conversion: an x of 0 lands at about 0.33 points,
            // and an angle of 90 becomes -90.01.
            _handler(_curve.Evaluate((float)time) + Bias);
        }
        catch (Exception error)
        {
            Fail("/", error);
        }
    }

    /// <summary>
    /// Logs at construction but throws only when the handler runs, so that building a clip survives
    /// an unknown path and Evaluate's catch reports it.
    /// </summary>
    private static Action<double> Unsupported(string? property)
    {
        var message = $"UnsupportedCurve: {property}";
        DLog.Log(message);
        return _ => throw new NotSupportedException(message);
    }

    private Action<double> HandlerOf(string? property) => property switch
    {
        CurvePaths.X => UpdateX,
        CurvePaths.Y => UpdateY,
        CurvePaths.ScaleX => UpdateSx,
        CurvePaths.ScaleY => UpdateSy,
        CurvePaths.Angle => UpdateAngle,
        CurvePaths.Red or CurvePaths.MaterialRed => UpdateR,
        CurvePaths.Green or CurvePaths.MaterialGreen => UpdateG,
        CurvePaths.Blue or CurvePaths.MaterialBlue => UpdateB,
        CurvePaths.Alpha or CurvePaths.MaterialAlpha => UpdateA,
        _ => Unsupported(property),
    };

    private void UpdateX(double value) => Node.X = ClipUnits.ToNodeX(value);

    private void UpdateY(double value) => Node.Y = ClipUnits.ToNodeY(value);

    private void UpdateSx(double value) => Node.ScaleX = value;

    private void UpdateSy(double value) => Node.ScaleY = value;

    private void UpdateAngle(double value) => Node.Angle = ClipUnits.ToNodeAngle(value);

    /// <summary>
    /// Each colour setter reads the current colour and replaces a single channel, so separate
    /// curves can drive the channels of one image in any order.
    /// </summary>
    private void UpdateR(double value) => __setColor(Image, Image.Color with { R = (float)value });

    private void UpdateG(double value) => __setColor(Image, Image.Color with { G = (float)value });

    private void UpdateB(double value) => __setColor(Image, Image.Color with { B = (float)value });

    private void UpdateA(double value) => __setColor(Image, Image.Color with { A = (float)value });

    private void __setColor(IImg image, Color color)
    {
        // Caught here so that the report names the image's runtime type. Nothing is rethrown, so
        // Evaluate does not report the same error again.
        try
        {
            image.Color = color;
        }
        catch (Exception error)
        {
            Fail(image.GetType().Name, error);
        }
    }

    private void Fail(string detail, Exception error)
    {
        // Set before reporting, so the curve stays off even if the report itself throws.
        _failed = true;
        var message = $"clip '{_clipName}' / {_objId} {detail} {error.Message}";
        StatEvents.Error("ClipPropertyError", message, error.StackTrace);
    }
}
