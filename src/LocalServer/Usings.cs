global using com.proto;
global using Port.Net;
global using Action = System.Action;
