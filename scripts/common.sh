# Shared by ./play, ./test and ./dev, which set $root first.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# program NAME: the path of a built program.
program() { echo "$root/artifacts/bin/Torvane.$1/release/Torvane.$1.dll"; }

# build NAME FOLDER: builds a program unless no source has changed since the last time. Quiet unless it fails.
build() {
    local stamp="$root/artifacts/$1.built" log
    if [[ -f $stamp && -f $(program "$1") ]] &&
        [[ -z $(find "$root"/{src,"$2",*.props,*.txt} -newer "$stamp" -print -quit) ]]; then
        return
    fi
    mkdir -p "$root/artifacts"
    touch "$stamp.$$"
    if ! log=$(dotnet build "$root/$2" --configuration Release --verbosity quiet -clp:NoSummary 2>&1); then
        echo "$log" >&2
        return 1
    fi
    mv "$stamp.$$" "$stamp"
}
