using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vexlor.API;

partial class APIUtils
{
    public class GetValueRequest
    {
        public (string Name, string Value)[] headers = [];
        public (string Name, string Value)[]? parameters;
    }

    public class PostValueRequest
    {
        public (string Name, string Value)[] headers = [];
        public object? body;
    }

    public abstract class ValueResponse
    {
        public const int Ok = 200;

        /// <summary>The HTTP status; 0 when there is no usable reply.</summary>
        public long code;
        public string? text;

        /// <summary>The server did what was asked. A 200 alone may be anyone's, such as a hotel's login page.</summary>
        public bool Succeeded =>
            code == Ok && Outline() is { data: not null, error: null or { error: 0 } };

        /// <summary>The server's reason for a refusal; empty when it gave none.</summary>
        public string ErrorMessage => Outline()?.error?.message ?? "";

        /// <summary>Decodes whatever arrived, and throws on nonsense. Prefer <see cref="TryGetData"/>.</summary>
        public virtual ResponseBody<T>? GetBody<T>(bool useGeneralJson) =>
            useGeneralJson
                ? GeneralJson.Read<ResponseBody<T>>(text)
                : RecordJson.Read<ResponseBody<T>>(text);

        /// <summary>False unless the reply <see cref="Succeeded"/> and its data is a <typeparamref name="T"/>.</summary>
        public bool TryGetData<T>(bool useGeneralJson, [NotNullWhen(true)] out T? data)
        {
            data = default;
            if (!Succeeded)
                return false;
            try
            {
                data = GetBody<T>(useGeneralJson)!.data;
                return data is not null;
            }
            catch (JsonException)
            {
                return false;
            }
        }

        ResponseBody<object>? Outline()
        {
            try
            {
                return GeneralJson.Read<ResponseBody<object>>(text ?? "");
            }
            // A repeated key is reported as a bad argument, and broken text as a bad operation.
            catch (Exception error)
                when (error is JsonException or ArgumentException or InvalidOperationException)
            {
                return null;
            }
        }
    }

    public class GetValueResponse : ValueResponse;

    public class PostValueResponse : ValueResponse
    {
        public override ResponseBody<T>? GetBody<T>(bool useGeneralJson)
        {
            Log.Info($"GetBody_{code}");
            return base.GetBody<T>(useGeneralJson);
        }
    }

    /// <summary>The envelope of every reply.</summary>
    public class ResponseBody<T>
    {
        public Error error = new();
        public T? data;

        public class Error
        {
            public long error;
            public string message = "";
            public string playerID = "";
        }
    }
}
