/*
 * Lets a subclass make several requests at once and tell the answers apart. Each request method
 * forwards to ApiManager.Instance, which must already exist, with a callback from Route; that
 * callback later calls onLoadOk or onLoadErr. Ids are not checked for uniqueness here.
 */
namespace Myapi;

/// <summary>Makes requests under an id, and gets each answer back with that id.</summary>
public abstract class BaseApi
{
    public abstract void onLoadOk(long id, string data);

    public abstract void onLoadErr(long id, string error);

    public void GetRequest(long id, string url, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        ApiManager.Instance.getRequest(url, Route(id), timeout, isgetCache, isCache);

    public void PostRequest(long id, string url, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        ApiManager.Instance.postRequest(url, Route(id), timeout, isgetCache, isCache);

    public void PostRequest(long id, string url, string data, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        ApiManager.Instance.postRequest(url, data, Route(id), timeout, isgetCache, isCache);

    /// <summary>
    /// The bytes go out unchanged as JSON, whereas the text overload escapes its data as a form.
    /// </summary>
    public void PostRequest(long id, string url, byte[] data, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        ApiManager.Instance.postRequest(url, data, Route(id), timeout, isgetCache, isCache);

    public void PostRequest(
        long id,
        string url,
        Dictionary<string, string> fields,
        Dictionary<string, string> dicfiles,
        int timeout = 0,
        bool isgetCache = false,
        bool isCache = false) =>
        ApiManager.Instance.postRequest(url, fields, dicfiles, Route(id), timeout, isgetCache, isCache);

    /// <summary>
    /// Each call makes a closure over its own id, so requests that finish out of order still report
    /// the right one.
    /// </summary>
    private ApiCallback Route(long id) => (ok, text) =>
    {
        if (ok)
            onLoadOk(id, text);
        else
            onLoadErr(id, text);
    };
}
