/*
 * Gives a scene object ready-made data slots, lettered A to H, each reached through an object and
 * a host. Every method adds its letter's constant to the arguments and hands the call to the
 * general method of the same name without the letter. The methods of one letter meet only because
 * they pass the same key, so a value added through one letter must be read, updated and removed
 * through that letter, with the same object and host. No state is kept here, and results are
 * returned unchanged.
 */
namespace CFramework;

// Eight fixed slots, for callers that need no key of their own.
public static partial class AttachDataExtention
{
    /// <summary>
    /// These strings must stay distinct: two equal ones would make two letters name one slot. Code
    /// that passes the same text to the general methods makes the very same call as the lettered
    /// ones.
    /// </summary>
    private const string key_a = "c_d_c_k_a_231";
    private const string key_b = "c_d_c_k_b_231";
    private const string key_c = "c_d_c_k_c_231";
    private const string key_d = "c_d_c_k_d_231";
    private const string key_e = "c_d_c_k_e_231";
    private const string key_f = "c_d_c_k_f_231";
    private const string key_g = "c_d_c_k_g_231";
    private const string key_h = "c_d_c_k_h_231";

    /// <summary>
    /// T comes from the value, so AddDataA(host, 5) passes an int and AddDataA(host, 5L) a long.
    /// The object may be null: an extension call on null still arrives here, and the null is handed
    /// on to AddData.
    /// </summary>
    public static void AddDataA<T>(this SceneObject? obj, SceneItem? host, T value) => obj.AddData(host, key_a, value);
    public static void AddDataB<T>(this SceneObject? obj, SceneItem? host, T value) => obj.AddData(host, key_b, value);
    public static void AddDataC<T>(this SceneObject? obj, SceneItem? host, T value) => obj.AddData(host, key_c, value);
    public static void AddDataD<T>(this SceneObject? obj, SceneItem? host, T value) => obj.AddData(host, key_d, value);
    public static void AddDataE<T>(this SceneObject? obj, SceneItem? host, T value) => obj.AddData(host, key_e, value);
    public static void AddDataF<T>(this SceneObject? obj, SceneItem? host, T value) => obj.AddData(host, key_f, value);
    public static void AddDataG<T>(this SceneObject? obj, SceneItem? host, T value) => obj.AddData(host, key_g, value);
    public static void AddDataH<T>(this SceneObject? obj, SceneItem? host, T value) => obj.AddData(host, key_h, value);

    /// <summary>
    /// Without dv the compiler cannot infer T, so the call names it, as in
    /// obj.GetDataA&lt;int&gt;(host). An omitted dv is default(T), which is 0 for an int and null
    /// for a class; where 0 can be real data, pass a dv that cannot occur.
    /// </summary>
    public static T? GetDataA<T>(this SceneObject? obj, SceneItem? host, T? dv = default) => obj.GetData(host, key_a, dv);
    public static T? GetDataB<T>(this SceneObject? obj, SceneItem? host, T? dv = default) => obj.GetData(host, key_b, dv);
    public static T? GetDataC<T>(this SceneObject? obj, SceneItem? host, T? dv = default) => obj.GetData(host, key_c, dv);
    public static T? GetDataD<T>(this SceneObject? obj, SceneItem? host, T? dv = default) => obj.GetData(host, key_d, dv);
    public static T? GetDataE<T>(this SceneObject? obj, SceneItem? host, T? dv = default) => obj.GetData(host, key_e, dv);
    public static T? GetDataF<T>(this SceneObject? obj, SceneItem? host, T? dv = default) => obj.GetData(host, key_f, dv);
    public static T? GetDataG<T>(this SceneObject? obj, SceneItem? host, T? dv = default) => obj.GetData(host, key_g, dv);
    public static T? GetDataH<T>(this SceneObject? obj, SceneItem? host, T? dv = default) => obj.GetData(host, key_h, dv);

    /// <summary>
    /// Unlike reading, this takes no type, so the answer cannot depend on the type that the caller
    /// expects to find.
    /// </summary>
    public static bool HasDataA(this SceneObject? obj, SceneItem? host) => obj.HasData(host, key_a);
    public static bool HasDataB(this SceneObject? obj, SceneItem? host) => obj.HasData(host, key_b);
    public static bool HasDataC(this SceneObject? obj, SceneItem? host) => obj.HasData(host, key_c);
    public static bool HasDataD(this SceneObject? obj, SceneItem? host) => obj.HasData(host, key_d);
    public static bool HasDataE(this SceneObject? obj, SceneItem? host) => obj.HasData(host, key_e);
    public static bool HasDataF(this SceneObject? obj, SceneItem? host) => obj.HasData(host, key_f);
    public static bool HasDataG(this SceneObject? obj, SceneItem? host) => obj.HasData(host, key_g);
    public static bool HasDataH(this SceneObject? obj, SceneItem? host) => obj.HasData(host, key_h);

    /// <summary>
    /// Addresses one letter only and reports nothing back; a caller that filled several slots has
    /// to remove each by its own letter.
    /// </summary>
    public static void RemoveDataA(this SceneObject? obj, SceneItem? host) => obj.RemoveData(host, key_a);
    public static void RemoveDataB(this SceneObject? obj, SceneItem? host) => obj.RemoveData(host, key_b);
    public static void RemoveDataC(this SceneObject? obj, SceneItem? host) => obj.RemoveData(host, key_c);
    public static void RemoveDataD(this SceneObject? obj, SceneItem? host) => obj.RemoveData(host, key_d);
    public static void RemoveDataE(this SceneObject? obj, SceneItem? host) => obj.RemoveData(host, key_e);
    public static void RemoveDataF(this SceneObject? obj, SceneItem? host) => obj.RemoveData(host, key_f);
    public static void RemoveDataG(this SceneObject? obj, SceneItem? host) => obj.RemoveData(host, key_g);
    public static void RemoveDataH(this SceneObject? obj, SceneItem? host) => obj.RemoveData(host, key_h);

    /// <summary>
    /// The class constraint shuts out value types: a counter held as an int has to be read with
    /// GetDataA and put back with AddDataA. The updater is passed on rather than run here, and by
    /// its signature it must accept null and may return it.
    /// </summary>
    public static T? UpdateDataA<T>(this SceneObject? obj, SceneItem? host, Func<T?, T?> updater, T? dv = null)
        where T : class => obj.UpdateData(host, key_a, updater, dv);

    public static T? UpdateDataB<T>(this SceneObject? obj, SceneItem? host, Func<T?, T?> updater, T? dv = null)
        where T : class => obj.UpdateData(host, key_b, updater, dv);

    public static T? UpdateDataC<T>(this SceneObject? obj, SceneItem? host, Func<T?, T?> updater, T? dv = null)
        where T : class => obj.UpdateData(host, key_c, updater, dv);

    public static T? UpdateDataD<T>(this SceneObject? obj, SceneItem? host, Func<T?, T?> updater, T? dv = null)
        where T : class => obj.UpdateData(host, key_d, updater, dv);

    public static T? UpdateDataE<T>(this SceneObject? obj, SceneItem? host, Func<T?, T?> updater, T? dv = null)
        where T : class => obj.UpdateData(host, key_e, updater, dv);

    public static T? UpdateDataF<T>(this SceneObject? obj, SceneItem? host, Func<T?, T?> updater, T? dv = null)
        where T : class => obj.UpdateData(host, key_f, updater, dv);

    public static T? UpdateDataG<T>(this SceneObject? obj, SceneItem? host, Func<T?, T?> updater, T? dv = null)
        where T : class => obj.UpdateData(host, key_g, updater, dv);

    /// <summary>
    /// A further letter needs its own key and a method in each of the five groups. The compiler
    /// cannot notice a method wired to another letter's key, since all the keys are plain strings.
    /// </summary>
    public static T? UpdateDataH<T>(this SceneObject? obj, SceneItem? host, Func<T?, T?> updater, T? dv = null)
        where T : class => obj.UpdateData(host, key_h, updater, dv);
}
